/*
 * Builds the first panel of a gameplay screen: a list with one tile per row of LevelTable, a way
 * back, a gear with a fan of buttons, and a briefing strip below. Build creates these under one
 * Front object and stores the list, the tiles, the target label and the strip in the screen's
 * fields. Entry makes one tile and returns its LevelProperties, while SettingsFan wires the gear's
 * buttons to a Setting component and to the settings dialog. The tile array must be complete when
 * Build returns, because the second-customer screen picks levels from it by index.
 */
using System.Numerics;
using Cashier.Game.Ads;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Levels;
using Cashier.Game.Screens;
using Cashier.Game.Util;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The gameplay screen's front: the ten level entries, the way back, the settings fan and the briefing.</summary>
static class LevelListPanel
{
    const int Columns = 5;
    /// <summary>
    /// With five columns 200 apart the tile centres run from -400 to 400, and a second row sits at
    /// 95 - 235 = -140.
    /// </summary>
    const float TileGap = 200, FirstRowY = 95, RowGap = 235;
    static readonly Vector2 GearAt = new(570, 292);

    public static void Build(SceneObject root, GamePlayScene screen)
    {
        var front = Obj("Front", root);
        Backdrop(front);

        // Between levels is where a free game shows its interstitial: a fresh list follows every result
        // (Next, Try again), never over the card itself.
        var list = Obj("LevelList", front).With(new AdsScript1()).Into(out screen.LevelSellection);
        // The short ribbon leaves room for the coins at the top right.
        TitleRibbon("Pick a level", FrontPictures.Ribbon, list);
        screen.Levels = new LevelProperties[LevelTable.Count];
        // Index n holds level n + 1, and BuildNewLevel relies on that when it takes levels[4] to
        // levels[9] as levels 5 to 10.
        for (var n = 0; n < LevelTable.Count; n++)
            screen.Levels[n] = Entry(n, list, screen);
        IconButton("Back", UiPictures.Back, list).At(-570, 292).OnClick(screen.OnBackButtonClicked);
        // The dialog has to exist first, since the fan's volumes button is bound to its Open
        // method.
        SettingsFan(list, SettingsDialog.Build(list, GameplayScreen.DialogDepth));

        var briefing = Sprite("Briefing", FrontPictures.Strip, front).At(0, -300);
        // Both how-to lines are laid on the same spot, so they would overprint if shown together;
        // CheckforMode is handed the pair.
        var free = Text("HowToFree", "Serve your own order: scan, bag and get paid in time.", SmallSize, briefing);
        var normal = Text("HowTo", "Scan, bag and get paid before the clock runs out.", SmallSize, briefing);
        briefing.With(new CheckforMode { Text1 = free, Text2 = normal });
        var caption = Text("TargetCaption", "Target", SmallSize, briefing).At(300, 0);
        var coin = Sprite("Coin", UiPictures.Coin, briefing).At(360, 0);
        Text("CoinsTarget", "", HeadingSize, briefing).At(410, 0).With<Label>(l => l.Bold = true).Into(out screen.CoinsTarget);
        // Until a level is chosen there is no target to show, and the how-to line has the strip to itself.
        briefing.With(new ShownWithText { label = screen.CoinsTarget, shows = [caption, coin], makeRoom = [free, normal], room = 110 });
        screen.Briefing = briefing;
    }

    static LevelProperties Entry(int n, SceneObject list, GamePlayScene screen)
    {
        var level = LevelTable.All[n];
        // Subtracting 2 centres the five columns on zero: n = 0 gives -400, n = 4 gives 400, n = 7
        // gives 0.
        var x = (n % Columns - (Columns - 1) / 2f) * TileGap;
        // The division is between integers and runs before the multiplication, so it yields a
        // whole row number: n = 7 gives row 1 and y = -140.
        var y = FirstRowY - n / Columns * RowGap;
        var properties = new LevelProperties { Level_Number = n, Level_Timer = level.Minutes, Coins_Target = level.CoinsTarget };
        // The touch area starts disabled, so building a tile does not by itself make it pressable.
        var entry = Sprite("Level" + (n + 1), UiPictures.LevelTile, list).At(x, y)
            .With(properties)
            .With(new TouchArea { Enabled = false })
            .OnClick(screen.OnLevelSelected);
        Text("Number", (n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TitleSize, entry).At(0, 22)
            .With<Label>(l => { l.Bold = true; l.Depth = 4; });
        // Each filled star lies hidden exactly over an empty one, one depth higher, so showing it
        // covers the slot without moving anything.
        for (var s = 0; s < 3; s++)
        {
            var at = (s - 1) * 40f;
            Sprite("Slot" + (s + 1), UiPictures.StarEmpty, entry).At(at, -38).Scaled(0.55f).With<SpriteWidget>(w => w.Depth = 1);
            Sprite(StarName(s), UiPictures.Star, entry).At(at, -38).Scaled(0.55f).Hidden().With<SpriteWidget>(w => w.Depth = 2);
        }
        Text("Info", level.CoinsTarget + " coins  " + LevelTable.MinutesGiven(level.Minutes) + " min", SmallSize, entry).At(0, -98)
            .With<Label>(l => { l.Bold = true; l.Outline = Cream; });
        // Depth 3 puts the cover over the stars at 1 and 2 but under the number and the padlock at
        // 4, so a locked tile can still be told by its number.
        var locked = Sprite(LevelProperties.Locked, FrontPictures.LockedTile, entry).With<SpriteWidget>(w => w.Depth = 3);
        // In the tile's corner, clear of a two-digit number: the empty stars under it still say what the level is worth.
        Sprite("Lock", UiPictures.Lock, locked).At(52, 46).Scaled(0.5f).With<SpriteWidget>(w => w.Depth = 4);
        // The zero-based n is also the number of the level before this tile: n = 3 is tile 4 and
        // asks for level 3. The first tile has no level before it, so it gets no such message.
        if (n > 0) locked.Refuses("Pass level " + n + "\nto open", 176, shaken: entry, depth: 10);
        return properties;
    }

    /// <summary>
    /// The names come from LevelProperties' own constants, so the star objects follow if those are
    /// renamed. The last arm takes 2, the highest value the loop passes.
    /// </summary>
    static string StarName(int s) => s switch
    {
        0 => LevelProperties.OneStar,
        1 => LevelProperties.TwoStars,
        _ => LevelProperties.ThreeStars,
    };

    /// <summary>The gear at the top right; its five buttons fan out below it and fold back under it.</summary>
    static void SettingsFan(SceneObject list, SoundSettings dialog)
    {
        var fan = Obj("Settings", list).At(GearAt.X, GearAt.Y);
        var setting = new Setting { redoState = GameState.GameModeScene };
        fan.With(setting);

        var sound = FanButton("musicOn", null, fan, 1).With(new TextureWidget { Texture = UiPictures.SoundOn, Size = new Vector2(84, 84) })
            .OnClick(setting.SoundOnBtnCallBack);
        // The component is attached first and then fetched back, because the click needs a method
        // of that very instance.
        var home = FanButton("home", UiPictures.Home, fan, 2).With(new backbtn());
        home.OnClick(home.GetComponent<backbtn>()!.BackBtn);
        var redo = FanButton("redo", UiPictures.Retry, fan, 3).OnClick(setting.OnRedoButton);
        var feedback = FanButton("feedback", UiPictures.ButtonSmall, fan, 4).With(new OpenPage { url = WebAddresses.GameStorePage });
        Sprite("Star", UiPictures.Star, feedback).At(0, 2).Scaled(0.7f).With<SpriteWidget>(w => w.Depth = 1);
        feedback.OnClick(feedback.GetComponent<OpenPage>()!.Open);
        // Setting gets its buttons through these fields, so each new fan button needs a field here
        // as well as a place in the fan.
        setting.musicOn = sound;
        setting.home = home;
        setting.redo = redo;
        setting.feedback = feedback;
        setting.volumes = FanButton("volumes", UiPictures.Volumes, fan, 5).OnClick(dialog.Open);

        // Folded buttons lie at the gear's own position, so the gear takes depth 5 to stay on top
        // of them.
        IconButton("Gear", UiPictures.Settings, fan).With<SpriteWidget>(w => w.Depth = 5).OnClick(setting.onSettingButtonClick);
    }

    static SceneObject FanButton(string name, Picture? icon, SceneObject fan, int place)
    {
        // Without an icon there is only a bare object, so it is given its own touch area; the
        // caller adds the picture, as the sound button does.
        var button = icon is null ? Obj(name, fan).With(new TouchArea()) : IconButton(name, icon, fan);
        // Places count from 1 and each is 100 lower: place 5 ends 500 below the gear, at -208 on
        // the list. Two buttons with the same place would cover each other.
        return button.With(new PositionTween
        {
            From = Vector3.Zero, To = new Vector3(0, -100 * place, 0), Duration = 0.25f, Curve = Ease.BackOut,
        });
    }
}
