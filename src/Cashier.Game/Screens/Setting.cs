using Cashier.Game.Platform;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

/// <summary>The settings button that fans out the sound switch and three more buttons, and folds them back.</summary>
public sealed class Setting : Behaviour
{
    public const string SoundOnPath = "Ui/soundOn", SoundOffPath = "Ui/soundOff";

    public bool flag;
    /// <summary>The sound switch; it shows its state on its texture widget.</summary>
    public SceneObject musicOn = null!;
    public SceneObject home = null!;
    public SceneObject redo = null!;
    public SceneObject feedback = null!;
    /// <summary>Opens the settings dialog with the volumes; it fans out with the other four.</summary>
    public SceneObject? volumes;
    /// <summary>Where the redo button goes back to.</summary>
    public GameState redoState;

    protected override void Start() => ShowSound(Device.Audio.MasterVolume != 1f ? SoundOffPath : SoundOnPath);

    public void onSettingButtonClick(SceneObject _)
    {
        var unfold = !flag;
        Fan(musicOn, unfold);
        Fan(home, unfold);
        Fan(redo, unfold);
        Fan(feedback, unfold);
        if (volumes is not null) Fan(volumes, unfold);
        flag = unfold;
    }

    public void SoundOnBtnCallBack()
    {
        var audio = Device.Audio;
        if (audio.MasterVolume != 0f)
        {
            audio.MasterVolume = 0f;
            ShowSound(SoundOffPath);
        }
        else
        {
            audio.MasterVolume = 1f;
            ShowSound(SoundOnPath);
        }
    }

    public void RedoBtnCallBack(GameState st) => Navigation.PopTo(st);

    /// <summary>The redo button's handler: back to the state the scene chose.</summary>
    public void OnRedoButton() => RedoBtnCallBack(redoState);

    static void Fan(SceneObject button, bool unfold)
    {
        var tween = button.GetComponent<PositionTween>()
            ?? throw new InvalidOperationException($"Settings button '{button.Name}' has no position tween.");
        if (unfold) tween.PlayForward();
        else tween.PlayReverse();
    }

    void ShowSound(string path)
    {
        var texture = musicOn.GetComponent<TextureWidget>()
            ?? throw new InvalidOperationException("The sound switch has no texture widget.");
        texture.Texture = World.Pictures.Load(path);
        texture.MakeNaturalSize();
    }
}
