/*
 * Hands DesktopHost.Run the arguments, a factory that builds either the demo or the game world,
 * and the pictures; its result becomes the process exit code.
 */
using Cashier.Desktop.Demo;
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Hosting;
using Cashier.Game.Ads;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Desktop;

static class Program
{
    static int Main(string[] args) => DesktopHost.Run(args, CreateWorld, new ArtPictures());

    static World CreateWorld(HostOptions options, WorldServices services)
    {
        // A demo world returns here, so it skips the statics reset and ad wiring below.
        if (options.Demo) return DemoScene.Create(services);
        GameStatics.Reset();
        AdsHost.RemoteConfigPath = RemoteConfigLocation.Default();
        var world = new World(GameScenes.BuildList, services);
        world.FocusRegained += AdsHost.WindowRegainedFocus;
        GameScenes.RegisterContent(world);
        // Comes last, so content and the focus handler are registered before the start scene is
        // requested.
        world.StartWith(GameScenes.StartSceneIndex);
        return world;
    }
}
