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
    const string SeeHelp = "'Cashier --help' lists the options";

    /// <summary>
    /// The sound card playing the synthesised clips, made in the background so the first frame is not kept
    /// waiting; silence when there is no card. Its lines go straight to the log's output: it writes from its worker.
    /// </summary>
    static IAudioDevice OpenAudio(LogOutput output) => AudioDevices.Open(
        text => output.Write(LogText.Line("cashier: ", text)),
        static clip => SoundSynth.Render(clip.Name),
        SoundSynth.Names.Select(static name => new SoundClip(name, 0f)).ToArray());

    /// <summary>Runs until the window closes; returns the process exit code.</summary>
    public static int Run(string[] args, Func<HostOptions, WorldServices, World> createWorld, IPictureSource pictures)
    {
        StandardStreams.FillClosed();
        if (!HostOptions.TryParse(args, out var options, out var error))
        {
            Tell($"cashier: {error}; {SeeHelp}");
            return 2;
        }
        if (options.ShowHelp || options.ShowVersion)
        {
            Console.Out.Write(options.ShowHelp ? HostOptions.HelpText(options.StorePath ?? DataFolder.DefaultProgressPath()) : HostOptions.VersionText());
            return 0;
        }
        if (options.IconPath is { } iconPath) return IconFile.Write(iconPath, pictures, options.IconSide);
        var progressPath = options.StorePath ?? DataFolder.DefaultProgressPath();
        if (progressPath is not null && DataFolder.SettingsPathBeside(progressPath) == Path.GetFullPath(progressPath))
        {
            // One file would be both stores, and the second would take the first for another copy of the game.
            Tell($"cashier: --store cannot name a file called {DataFolder.SettingsFileName}: the settings are kept under that name; {SeeHelp}");
            return 2;
        }
        // The desktop entry's StartupWMClass, however the game was started (as dotnet Cashier.dll too).
        SdlLibrary.SetDefaultEnvironment("SDL_VIDEO_X11_WMCLASS", "Cashier");
        if (VideoDriver.FindVisible(out var reason) is null)
        {
            Tell($"cashier: no display to open the window on ({reason}); {StartCommand.NoDisplayAdvice()}");
            return 1;
        }

        using var output = new LogOutput(Console.Error, complain => KeptLog.Open(DataFolder.State(), complain));
        var log = new Log();
        var errors = new ErrorLog(log, output);
        using var store = OpenStore(progressPath, StoreKind.Progress, log);
        using var settings = OpenStore(progressPath is null ? null : DataFolder.SettingsPathBeside(progressPath), StoreKind.Settings, log);
        var services = new WorldServices
        {
            Store = store,
            Settings = settings,
            Audio = OpenAudio(output),
            Platform = new DesktopPlatform(log),
            Log = log,
            // A new day at the shop each run: shopping lists and customers differ from one launch to the next.
            Random = new RandomSource(options.Seed ?? Environment.TickCount),
        };
        var world = createWorld(options, services);
        world.OnError = errors.Report;
        var exitCode = 0;
        CashierGame? game = null;
        try
        {
            DisplayLoss.Install();
            game = new CashierGame(world, pictures, options);
            using var signals = new QuitSignals(game.RequestQuit);
            game.Run();
            exitCode = game.ExitCode;
        }
        finally
        {
            // Also after a crash: what was played so far is kept, or the log says what was not.
            var kept = store.FlushForGood() & settings.FlushForGood();
            if (!kept && exitCode == 0) exitCode = 1;
            // The saves' locks let go before the window is taken down: the next copy saves whatever that does.
            store.Dispose();
            settings.Dispose();
        }
        if (game is not null) TakeDown(game, exitCode, log);
        return exitCode;
    }

    /// <summary>Longest the window's teardown may take once everything is saved.</summary>
    static readonly TimeSpan TeardownLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Closes the window and its display. Software GL can hang in there for good on a busy machine (a renderer
    /// thread never coming back when the display closes); everything is saved by now, so the game ends anyway.
    /// </summary>
    static void TakeDown(CashierGame game, int exitCode, Log log)
    {
        var done = new ManualResetEventSlim();
        new Thread(() =>
        {
            if (done.Wait(TeardownLimit)) return;
            log.Warning($"Closing the window took longer than {TeardownLimit.TotalSeconds:F0} s; the game ends without waiting (everything was saved).");
            EndNow(exitCode);
        })
        { IsBackground = true, Name = "Teardown watch" }.Start();
        game.Dispose();
        done.Set();
    }

    /// <summary>Ends the process at once, running nothing more: whatever hangs in the graphics library is left where it is.</summary>
    static void EndNow(int exitCode)
    {
        if (OperatingSystem.IsLinux()) _exit(exitCode);
        Environment.Exit(exitCode);
    }

    [System.Runtime.InteropServices.DllImport("libc")] static extern void _exit(int status);

    /// <summary>A line on standard error before the log is set up; one that cannot be written is let go.</summary>
    static void Tell(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (IOException) { }
    }

    /// <summary>The file at <paramref name="path"/>, or a store that keeps nothing and says so when there is no home to keep it in.</summary>
    static FileProgressStore OpenStore(string? path, StoreKind kind, Log log) => path is null
        ? FileProgressStore.Nowhere(kind, "no home folder: HOME names no folder, the account has none, and XDG_DATA_HOME is not set", log.Warning)
        : new FileProgressStore(path, log.Warning, kind, log.Info);
}
