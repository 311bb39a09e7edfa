using Cashier.Game.Content;
using Cashier.Game.Market;
using Cashier.Game.Picking;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>The two customers to choose from; the second is locked behind its watch-video offer until the reward is earned.</summary>
static class MarketCharacters
{
    const float TileY = -198, ColumnStep = 92, TileScale = 0.9f;
    static readonly System.Numerics.Vector2 NameAt = new(38, 24);

    public static void Build(SceneObject side, SceneObject offer, SoundSettings settings)
    {
        Text("Heading", "Your customer", HeadingSize, side).At(0, -70).With<Label>(l => { l.Bold = true; l.Depth = 2; });
        var whoComes = Text("WhoComes", "", SmallSize, side).At(0, -104).With<Label>(l => l.Depth = 2);
        var choice = Obj("Characters", side);
        var marks = new CharacterMarks { whoComes = whoComes.GetComponent<Label>() };
        choice.With(marks);
        Tile(choice, CharacterChoice.Ch1, CharacterPictures.Ch1, -ColumnStep, marks);
        var second = Tile(choice, CharacterChoice.Ch2, CharacterPictures.Ch2, ColumnStep, marks);

        var show = new ShowHide { Show = [offer] };
        var padlock = Sprite("Locked", MarketPictures.TileCover, second).With<SpriteWidget>(s => s.Depth = 8)
            .With(show).With(new TouchArea()).OnClick(show.Switch);
        Sprite("Video", MarketPictures.Video, padlock).At(38, -6).Scaled(0.5f).With<SpriteWidget>(s => s.Depth = 9);
        Text("Text", "Watch to unlock", SmallSize, padlock).At(0, -38).With<Label>(l => { l.Color = Rgba.White; l.Depth = 9; });
        // The name again, in white over the cover, where the dark one under it would not read.
        Text("Name", CharacterChoice.NameOf(CharacterChoice.Ch2), BodySize, padlock).At(NameAt.X, NameAt.Y).With<Label>(l => { l.Bold = true; l.Color = Rgba.White; l.Depth = 9; });

        var unlock = new ChckIfCharacterIsUnlock
        {
            btn = padlock,
            WatchVideoBtn = offer.FindPath("Panel/" + ObjectOnoff.WatchVideoName)!,
            Panel = offer,
        };
        choice.With(unlock);
        // The video button shows the rewarded video; the character is unlocked once it is watched to the end. With
        // house ads refused, the way to turn them on stands under the offer's card.
        HouseAdVideoButton.Wire(unlock.WatchVideoBtn, unlock.UnlockItemCallBack, 130, 65, settings, -186);
    }

    static SceneObject Tile(SceneObject parent, string id, CharacterLook look, float x, CharacterMarks marks)
    {
        var pick = new characterS { Character = id };
        var tile = Sprite("Choose" + id, MarketPictures.Tile, parent).At(x, TileY).Scaled(TileScale).With<SpriteWidget>(s => s.Depth = 2)
            .With(pick).With(new TouchArea()).OnClick(pick.Select).OnClick(marks.Refresh);
        Sprite("Portrait", look.Walk[0], tile).At(-42, 0).Scaled(0.3f).With<SpriteWidget>(s => s.Depth = 3);
        Text("Name", CharacterChoice.NameOf(id), BodySize, tile).At(NameAt.X, NameAt.Y).With<Label>(l => { l.Bold = true; l.Depth = 4; });
        var mark = Obj(id, tile).At(38, -14);
        Sprite("Tick", AislePictures.Tick, mark).With<SpriteWidget>(s => s.Depth = 4);
        Text("Chosen", "Chosen", SmallSize, mark).At(0, -28).With<Label>(l => { l.Bold = true; l.Color = MarketUpgrades.Owned; l.Depth = 4; });
        marks.Marks.Add(mark);
        return tile;
    }
}
