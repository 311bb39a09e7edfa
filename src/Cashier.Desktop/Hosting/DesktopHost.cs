using Cashier.Art.Sounds;
using Cashier.Desktop.Audio;
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Storage;
using Cashier.Runtime;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// Starts the game on the desktop: reads the command line, checks there is a screen, opens the progress
/// store, audio and platform, lets the caller build its world on those services, and runs the window.
/// </summary>
public static class DesktopHost
{
    public const string NoDisplayAdvice =
        "run it in a desktop session, or on a virtual screen: xvfb-run dotnet run --project src/Cashier.Desktop";

    /// <summary>
    /// The sound card playing the synthesised clips, made in the background so the first frame is not kept
    /// waiting; silence when there is no card. Its lines go straight to standard error: it writes from its worker.
    /// </summary>
    static IAudioDevice OpenAudio() => AudioDevices.Open(
        static text => Console.Error.WriteLine(LogText.Line("cashier: ", text)),
        static clip => SoundSynth.Render(clip.Name),
        SoundSynth.Names.Select(static name => new SoundClip(name, 0f)).ToArray());

    /// <summary>Runs until the window closes; returns the process exit code.</summary>
    public static int Run(string[] args, Func<HostOptions, WorldServices, World> createWorld, IPictureSource pictures)
    {
        if (!HostOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"cashier: {error}. {HostOptions.Usage}");
            return 2;
        }
        if (options.IconPath is { } iconPath) return IconFile.Write(iconPath, pictures);
        if (VideoDriver.FindVisible(out var reason) is null)
        {
            Console.Error.WriteLine($"cashier: no display to open the window on ({reason}); {NoDisplayAdvice}");
            return 1;
        }

        var log = new Log();
        var errors = new ErrorLog(log);
        var progressPath = options.StorePath ?? DataFolder.DefaultProgressPath();
        using var store = new FileProgressStore(progressPath, log.Warning);
        using var settings = new FileProgressStore(DataFolder.SettingsPathBeside(progressPath), log.Warning);
        var services = new WorldServices
        {
            Store = store,
            Settings = settings,
            Audio = OpenAudio(),
            Platform = new DesktopPlatform(log),
            Log = log,
            // A new day at the shop each run: shopping lists and customers differ from one launch to the next.
            Random = new RandomSource(options.Seed ?? Environment.TickCount),
        };
        var world = createWorld(options, services);
        world.OnError = errors.Report;
        try
        {
            using var game = new CashierGame(world, pictures, options);
            using var signals = new QuitSignals(game.RequestQuit);
            game.Run();
            return game.ExitCode;
        }
        finally
        {
            // Also after a crash: what was played so far is kept.
            store.Flush();
            settings.Flush();
        }
    }
}
