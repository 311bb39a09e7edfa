using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>
/// The settings dialog the title, the level list, the pause dialog and the market share: the music and effects
/// volumes, and the answer to house ads.
/// </summary>
static class SettingsDialog
{
    const float MeterX = 52, StepPitch = 40, MusicY = 86, EffectsY = 6, AdsY = -74;

    /// <summary>The dialog, hidden, drawn <paramref name="depth"/> steps over the screen it belongs to.</summary>
    public static SoundSettings Build(SceneObject parent, int depth)
    {
        var settings = new SoundSettings { lit = UiPictures.Step, unlit = UiPictures.StepEmpty };
        var root = Obj("SettingsDialog", parent).Hidden().With(settings);
        Dimmer(root);
        var card = Card("Card", "Settings", FrontPictures.CardLarge, root);
        Text("Keys", "Arrows or d-pad move, Enter or A press, Esc or B back", SmallSize, card).At(0, 136);
        settings.musicSteps = Row("Music", MusicY, card, settings.MusicDown, settings.MusicUp, settings.OnMusicStep);
        settings.effectsSteps = Row("Effects", EffectsY, card, settings.EffectsDown, settings.EffectsUp, settings.OnEffectsStep);
        Text("Muted", "The sound switch is off: nothing plays.", SmallSize, card).At(0, -124).Hidden()
            .With<Label>(l => l.Color = Rgba.Hex("#D7263D")).Into(out settings.mutedNote);
        AdsRow(card);
        var done = WideButton("Done", "Done", UiPictures.ButtonGreen, card, 240).At(0, -186).OnClick(settings.Close).FocusFirst();
        root.ClosedOnBackBy(done);
        root.Raised(depth);
        return settings;
    }

    /// <summary>"House ads  On  [Turn off]": the first start's answer, shown and changed.</summary>
    static void AdsRow(SceneObject card)
    {
        var ads = new AdsSwitch();
        var row = Obj("Ads", card).At(0, AdsY).With(ads);
        Text("Label", "House ads", BodySize, row).At(-170, 0).With<Label>(l => l.Bold = true);
        Text("State", AdsSwitch.OffText, BodySize, row).At(-20, 0).With<Label>(l => l.Bold = true).Into(out ads.state);
        SmallButton("Switch", AdsSwitch.TurnOnText, row).At(150, 0).OnClick(ads.Switch);
        ads.action = row.FindPath("Switch/Label")!.GetComponent<Label>()!;
    }

    /// <summary>"Music  [-] ▮▮▮▮▮ [+]": five steps rising left to right, each tappable.</summary>
    static SpriteWidget[] Row(string name, float y, SceneObject card, Action down, Action up, Action<SceneObject> step)
    {
        var row = Obj(name, card).At(0, y);
        Text("Label", name, BodySize, row).At(-190, 0).With<Label>(l => l.Bold = true);
        IconButton("Down", UiPictures.Minus, row).At(MeterX - 3 * StepPitch - 22, 0).Scaled(0.8f).OnClick(down);
        IconButton("Up", UiPictures.Plus, row).At(MeterX + 3 * StepPitch + 22, 0).Scaled(0.8f).OnClick(up);
        var steps = new SpriteWidget[Core.SoundManager.FullVolume];
        for (var i = 0; i < steps.Length; i++)
        {
            // Taller to the right, standing on one line, as volume is drawn on every player.
            var height = 34 + i * 8f;
            var bar = Sprite("Step" + (i + 1), UiPictures.StepEmpty, row)
                .At(MeterX + (i - 2) * StepPitch, (height - 66) / 2).Sized(30, height)
                .With(new TouchArea { Size = new System.Numerics.Vector2(StepPitch, 70), Offset = new System.Numerics.Vector2(0, (66 - height) / 2) })
                .OnClick(step);
            steps[i] = bar.GetComponent<SpriteWidget>()!;
        }
        return steps;
    }
}
