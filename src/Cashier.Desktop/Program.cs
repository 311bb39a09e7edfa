/*
 * Hands the host a world factory and the pictures to run with; the host's result becomes the
 * process's exit code.
 */
using Cashier.Desktop.Demo;
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Hosting;
using Cashier.Game.Ads;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Desktop;

static class Program
{
    static int Main(string[] args) => DesktopHost.Run(args, CreateWorld, new ArtPictures());

    static World CreateWorld(HostOptions options, WorldServices services)
    {
        // A demo returns here, before RemoteConfigLocation.Default() is called.
        if (options.Demo) return DemoScene.Create(services);
        return GameScenes.CreateWorld(services, RemoteConfigLocation.Default());
    }
}
