using Cashier.Desktop.Demo;
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Hosting;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Desktop;

static class Program
{
    static int Main(string[] args) => DesktopHost.Run(args, CreateWorld, new ArtPictures());

    static World CreateWorld(HostOptions options, WorldServices services)
    {
        if (options.Demo) return DemoScene.Create(services);
        var world = new World(GameScenes.BuildList, services);
        GameScenes.RegisterContent(world);
        world.StartWith(GameScenes.StartSceneIndex);
        return world;
    }
}
