using System.Diagnostics;
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Input;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Text;
using Cashier.Runtime;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// The window: steps the world at a fixed 60 Hz with the real frame time, feeds it the pointer and the
/// back key, draws it letterboxed into the window, and flushes progress when it closes.
/// </summary>
public class CashierGame : Microsoft.Xna.Framework.Game
{
    readonly GraphicsDeviceManager _graphics;
    readonly World _world;
    readonly IPictureSource _pictures;
    readonly HostOptions _options;
    bool _wasInBackground;
    readonly BackgroundHold _hold = new();
    /// <summary>Held still, the window system asked for the window's pixels: this frame is drawn though nothing moved.</summary>
    bool _redraw;
    readonly DesktopInput _input;
    TextFonts? _fonts;
    SpriteDrawer? _drawer;
    WorldRenderer? _renderer;
    NoticeDrawer? _notices;
    readonly SaveNotice _saveNotice;
    readonly SaveNotice _settingsNotice;
    readonly ShotNotice _shotNotice = new();
    /// <summary>Where F12 saves: --shots, or the screenshots folder beside the progress file; null with no progress file.</summary>
    readonly string? _shotsFolder;
    readonly StepOutput? _steps;
    /// <summary>The window as last seen, for a last save when the display is gone and cannot be asked.</summary>
    WindowPlacement _lastPlacement;
    NoticeText? _noticeDrawn;
    float _noticeAlphaDrawn;
    bool _noticeCompactDrawn;
    RenderTarget2D? _shot;
    readonly WindowDensity _density = new();
    readonly PictureResidency _residency = new();
    int _framesDrawn;
    /// <summary>Frames of the loop, drawn or not: what --frames counts.</summary>
    int _frames;
    bool _shooting;
    bool _lastFrame;
    bool _resizing;
    volatile bool _quitRequested;
    bool _windowDestroyed;
    Point _windowedSize;
    Point _windowedPosition;
    readonly WindowPlacement _startPlacement;
    /// <summary>Where a window asked to go at (x, y) really shows its inside: some window managers place the frame there.</summary>
    Point _placementShift;
    bool _shiftMeasured;
    /// <summary>Frames after a move when the window manager has surely placed the window.</summary>
    const int PlacementSettleFrames = 10;
    int _updates;
    int _measureAt = -1;
    Point _asked;
    /// <summary>The frame round the window when it last changed, for <see cref="KnownPlacement"/>.</summary>
    Point _frameGuess;

    /// <summary>Painters at start-up: one core is left to the window and the game.</summary>
    static int PainterThreads => Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    /// <summary>Time each frame may spend uploading freshly painted pictures while the rest are painted.</summary>
    static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);

    public CashierGame(World world, IPictureSource pictures, HostOptions options)
    {
        _world = world;
        _pictures = pictures;
        _options = options;
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var room = DisplayRoom.Of(Window.Handle, display.Width, display.Height);
        _startPlacement = WindowPlacement.Load(world.Settings, display.Width, display.Height, room.Width, room.Height);
        _windowedSize = new Point(_startPlacement.Width, _startPlacement.Height);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = _windowedSize.X,
            PreferredBackBufferHeight = _windowedSize.Y,
            // Borderless full screen: no mode switch, so it also works on virtual screens.
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        if (options.ReportSteps)
        {
            // A test follows the frames, not the clock: they come as fast as they can be drawn.
            IsFixedTimeStep = false;
            _graphics.SynchronizeWithVerticalRetrace = false;
        }
        IsMouseVisible = true;
        Window.Title = "Cashier";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnResized;
        _input = new DesktopInput(Window, world.Log);
        _saveNotice = new SaveNotice(world.Store as FileProgressStore);
        _settingsNotice = new SaveNotice(world.Settings as FileProgressStore, SaveNotice.Settings);
        _shotsFolder = options.ShotsFolder ?? (world.Store is FileProgressStore { Path.Length: > 0 } file ? DataFolder.ScreenshotsBeside(file.Path) : null);
        if (options.ReportSteps) _steps = new StepOutput(Console.Out, () => _quitRequested);
        _lastPlacement = _startPlacement;
        Exiting += (_, _) =>
        {
            Placement().Save(_world.Settings);
            _world.Store.Flush();
        };
        // Only a return after the window lost focus counts, not the first activation at start.
        Deactivated += (_, _) =>
        {
            _wasInBackground = true;
            _world.RaiseFocusLost();
        };
        Activated += (_, _) =>
        {
            if (!_wasInBackground) return;
            _wasInBackground = false;
            _world.RaiseFocusRegained();
        };
        if (world.Platform is DesktopPlatform platform) platform.OnQuit = Exit;
    }

    /// <summary>The pictures' textures, once the window has loaded its content.</summary>
    protected PictureTextures? Textures => _drawer?.Textures;

    protected WorldRenderer? Renderer => _renderer;

    /// <summary>0 after a clean run; 1 when the screenshot could not be saved.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        WindowIcon.Set(Window.Handle, _pictures, _world.Log);
        DisplayLoss.Watch(Window.Handle, SaveWithoutTheDisplay, WindowDestroyed);
        _windowedPosition = Window.Position;
        if (_startPlacement.Placed) MoveWindow(new Point(_startPlacement.X, _startPlacement.Y));
        if (_startPlacement.FullScreen) ToggleFullScreen(keepWindow: false);
    }

    /// <summary>Puts the window where it was asked for, and looks a little later at where it really went.</summary>
    void MoveWindow(Point at)
    {
        _frameGuess = PlacementShift;
        _windowedPosition = at;
        Window.Position = at;
        _asked = at;
        _measureAt = _updates + PlacementSettleFrames;
    }

    /// <summary>Where the window is now, as it is asked for at the next start; in full screen, the window it came from.</summary>
    WindowPlacement Placement()
    {
        if (_graphics.IsFullScreen) return new(_windowedPosition.X, _windowedPosition.Y, _windowedSize.X, _windowedSize.Y, true);
        // Read first: it takes in the window system's latest word on the place as well.
        var size = WindowFrame.TryCurrentSize(Window.Handle, out var current) ? current : Window.ClientBounds.Size;
        // Just moved and not yet looked at: it is where it was asked to be.
        var at = _measureAt > _updates ? _asked : Window.Position - PlacementShift;
        return new(at.X, at.Y, size.X, size.Y, false);
    }

    /// <summary>The place as the game last knew it, without asking the window system (cheap enough for every frame).</summary>
    WindowPlacement KnownPlacement()
    {
        if (_graphics.IsFullScreen) return new(_windowedPosition.X, _windowedPosition.Y, _windowedSize.X, _windowedSize.Y, true);
        var at = _measureAt > _updates ? _asked : Window.Position - (_shiftMeasured ? _placementShift : _frameGuess);
        var size = Window.ClientBounds.Size;
        return new(at.X, at.Y, size.X, size.Y, false);
    }

    /// <summary>The last save when the display has gone: nothing here may ask the window system anything.</summary>
    void SaveWithoutTheDisplay()
    {
        _world.Log.Warning("The connection to the display was lost; saving before the game ends.");
        _lastPlacement.Save(_world.Settings);
        (_world.Store as FileProgressStore)?.FlushForGood();
        _world.Store.Flush();
    }

    /// <summary>Another program destroyed the window: the game ends as its close button ends it, saving, and the log says why.</summary>
    void WindowDestroyed()
    {
        if (_windowDestroyed) return;
        _windowDestroyed = true;
        _world.Log.Warning("The window was destroyed by another program; saving before the game ends.");
        RequestQuit();
    }

    /// <summary>A window that came up a title bar lower than asked would walk down the screen run after run.</summary>
    void MeasurePlacementShift()
    {
        var shift = Window.Position - _asked;
        if (Math.Abs(shift.X) > WindowPlacement.Grip || Math.Abs(shift.Y) > WindowPlacement.Grip) return;
        _placementShift = shift;
        _shiftMeasured = true;
    }

    /// <summary>
    /// Until a move of ours shows the shift, the frame round the window is the best guess of it: X11 window
    /// managers put the frame where the window was asked to go. Elsewhere SDL places the inside itself.
    /// </summary>
    Point PlacementShift => _shiftMeasured || !OperatingSystem.IsLinux() ? _placementShift : WindowFrame.TopLeft(Window.Handle);

    protected override void LoadContent()
    {
        var log = _world.Log;
        _fonts = TextFonts.Load(log);
        var library = _world.Pictures;
        // Pictures held on a condition may be dropped, so they keep textures of their own instead of a place on a page.
        _density.DisplayScale = DisplayScale();
        var textures = new PictureTextures(GraphicsDevice, _pictures, log, WindowDensity.For(CurrentLetterbox().Scale, _density.DisplayScale), PainterThreads,
            library.HasCondition, paged: !_options.NoAtlas);
        // The first screen's pictures first; the rest arrive while it plays, and any asked for early is painted then.
        // Pictures held back until wanted (upgrades not bought) are left for the residency check to paint.
        textures.PaintInBackground(FirstScreenPictures.Then(_world, library.All.Where(p => library.Wanted(p.Name))));
        _drawer = new SpriteDrawer(GraphicsDevice, textures, _fonts);
        _renderer = new WorldRenderer(_drawer, new LabelDrawer(_fonts));
        _notices = new NoticeDrawer(_fonts);
    }

    /// <summary>Ends the game at the next frame, saving progress; safe from any thread (a signal handler).</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>Held still, the loop wakes at least this often (a quit asked from a signal waits no longer than this).</summary>
    const int HeldWakeMilliseconds = 250;

    protected override void Update(GameTime gameTime)
    {
        if (_quitRequested) Exit();
        if (_hold.Holds(focused: !_wasInBackground, SdlWindowEvents.Minimised(Window.Handle)))
        {
            HoldStill();
            return;
        }
        if (++_updates == _measureAt && !_graphics.IsFullScreen) MeasurePlacementShift();
        _lastPlacement = KnownPlacement();
        if (ReadInput(CurrentLetterbox())) ToggleFullScreen();
        var seconds = _options.ReportSteps ? StepReport.FrameSeconds : (float)gameTime.ElapsedGameTime.TotalSeconds;
        _world.Step(seconds);
        _saveNotice.Update(seconds);
        _settingsNotice.Update(seconds);
        _shotNotice.Update(seconds);
        _steps?.Write(new StepReport(seconds, _input.PointerThisFrame, _input.DownThisFrame, _input.ActionsThisFrame).ToLine());
        base.Update(gameTime);
    }

    /// <summary>
    /// Nobody is looking: the world is not stepped, nothing is drawn unless the window lost its pixels, and the loop
    /// sleeps until the window system has something to say. The time away is not caught up on afterwards.
    /// </summary>
    void HoldStill()
    {
        SdlWindowEvents.WaitForEvent(HeldWakeMilliseconds);
        _redraw = SdlWindowEvents.TakeExposed();
        if (!_redraw) SuppressDraw();
        ResetElapsedTime();
    }

    /// <summary>The notice on top: a picture just saved for a moment, else the saves' word.</summary>
    (NoticeText? Shown, float Alpha, bool Compact) Notice
    {
        get
        {
            if (_shotNotice.Shown is { } shot) return (shot, _shotNotice.Alpha, false);
            var saves = SaveNotice.OnTop(_saveNotice, _settingsNotice);
            return (saves.Shown, saves.Alpha, saves.Compact);
        }
    }

    /// <summary>Hands the world this frame's pointer and keys; true when full screen was asked for.</summary>
    protected virtual bool ReadInput(Letterbox box) => _input.Read(_world, box);

    /// <summary>Gets the frame ready; false (nothing drawn, nothing presented) when it would look like the one on screen.</summary>
    protected override bool BeginDraw()
    {
        if (!base.BeginDraw()) return false;
        var textures = _drawer!.Textures;
        var box = CurrentLetterbox();
        // A new window size settled: the pictures are painted again for it while the old ones show stretched.
        if (_density.Changed(box.Scale, textures.PixelsPerUnit, out var density)) textures.Repaint(density, FirstScreenPictures.Then(_world, []));
        textures.UploadPainted(UploadBudget);
        if (_residency.Check(_world, textures)) textures.Apply(_residency);
        _frames++;
        _lastFrame = _options.ScreenshotPath is not null && _frames == _options.Frames;
        _shooting = _input.TakeShotRequest() | _lastFrame;
        var notice = Notice;
        var noticeMoved = notice.Shown != _noticeDrawn || notice.Alpha != _noticeAlphaDrawn || notice.Compact != _noticeCompactDrawn;
        if (_renderer!.Prepare(_world, box) || _redraw || _shooting || noticeMoved)
        {
            _redraw = false;
            return true;
        }
        if (_options.Frames > 0 && _frames >= _options.Frames) Exit();
        return false;
    }

    protected override void Draw(GameTime gameTime)
    {
        var device = GraphicsDevice;
        if (_shooting) device.SetRenderTarget(ShotTarget());
        var box = CurrentLetterbox();
        var full = device.Viewport;
        // The canvas is always painted whole: only bars round it need clearing.
        if (box.Width < full.Width || box.Height < full.Height) device.Clear(Color.Black);
        device.Viewport = new Viewport((int)box.Left, (int)box.Top, box.Width, box.Height);
        _renderer!.Draw(box);
        var notice = Notice;
        _notices!.Draw(_drawer!, notice.Shown, notice.Alpha, notice.Compact, box);
        (_noticeDrawn, _noticeAlphaDrawn, _noticeCompactDrawn) = (notice.Shown, notice.Alpha, notice.Compact);
        device.Viewport = full;
        if (_shooting)
        {
            device.SetRenderTarget(null);
            if (_lastFrame)
            {
                if (SaveShot(Path.GetFullPath(_options.ScreenshotPath!)) is not null) ExitCode = 1;
            }
            else if (_shotsFolder is null) _shotNotice.Failed("There is no folder to keep pictures in: start the game with --shots DIR.");
            else
            {
                var path = ShotFiles.NextFree(_shotsFolder);
                if (SaveShot(path) is { } failure) _shotNotice.Failed(failure);
                else _shotNotice.Saved(path);
            }
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (++_framesDrawn == 1)
        {
            using var self = Process.GetCurrentProcess();
            _world.Log.Info($"First frame after {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms.");
        }
        if (_options.Frames > 0 && _frames >= _options.Frames) Exit();
    }

    /// <summary>How large the canvas would be drawn on the whole display: no picture need be finer.</summary>
    float DisplayScale()
    {
        var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
        return Letterbox.For(mode.Width, mode.Height).Scale;
    }

    Letterbox CurrentLetterbox()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return Letterbox.For(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    RenderTarget2D ShotTarget()
    {
        var pp = GraphicsDevice.PresentationParameters;
        if (_shot is { } kept && kept.Width == pp.BackBufferWidth && kept.Height == pp.BackBufferHeight) return kept;
        _shot?.Dispose();
        return _shot = new RenderTarget2D(GraphicsDevice, pp.BackBufferWidth, pp.BackBufferHeight);
    }

    /// <summary>Null once saved, else why not.</summary>
    string? SaveShot(string path)
    {
        try
        {
            ShotFiles.Write(path, file => _shot!.SaveAsPng(file, _shot.Width, _shot.Height));
            _world.Log.Info($"Saved the frame to {path}.");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _world.Log.Error($"Could not save the frame to {path}: {e.Message}");
            return e.Message;
        }
    }

    /// <summary>In and out of full screen; going in, the window's size and place are kept to come back to, unless they are known already.</summary>
    void ToggleFullScreen(bool keepWindow = true)
    {
        _resizing = true;
        if (_graphics.IsFullScreen)
        {
            _graphics.IsFullScreen = false;
            _graphics.PreferredBackBufferWidth = _windowedSize.X;
            _graphics.PreferredBackBufferHeight = _windowedSize.Y;
        }
        else
        {
            if (keepWindow)
            {
                _windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
                _windowedPosition = Window.Position - PlacementShift;
            }
            var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
            _graphics.IsFullScreen = true;
        }
        _graphics.ApplyChanges();
        if (!_graphics.IsFullScreen) MoveWindow(_windowedPosition);
        _resizing = false;
    }

    void OnResized(object? sender, EventArgs e)
    {
        if (_resizing || _graphics.IsFullScreen) return;
        var size = Window.ClientBounds;
        if (size.Width <= 0 || size.Height <= 0) return;
        _resizing = true;
        _graphics.PreferredBackBufferWidth = size.Width;
        _graphics.PreferredBackBufferHeight = size.Height;
        _graphics.ApplyChanges();
        _frameGuess = PlacementShift;
        _density.DisplayScale = DisplayScale();
        _resizing = false;
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        _drawer?.Textures.Dispose();
        _drawer?.Dispose();
        _fonts?.Dispose();
        _shot?.Dispose();
        _steps?.Dispose();
        base.UnloadContent();
    }
}
