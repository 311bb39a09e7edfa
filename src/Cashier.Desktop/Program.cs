using Cashier.Desktop.Demo;
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Hosting;

namespace Cashier.Desktop;

static class Program
{
    // Until the game's scenes are in, the window shows the host's demo scene; --demo keeps it afterwards.
    static int Main(string[] args) =>
        DesktopHost.Run(args, static (_, services) => DemoScene.Create(services), new ArtPictures());
}
