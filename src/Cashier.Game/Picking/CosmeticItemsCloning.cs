using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>
/// A shelf item. Tapped while it is on the list in use, it ticks its row, counts the row as picked and
/// drops a copy of itself into the current customer's basket.
/// </summary>
public sealed class CosmeticItemsCloning : Behaviour
{
    public const int UpperShelfSize = 37;
    const int BasketCapacity = 6, RowStep = 60, TurnAfter = 3;
    const float LowY = -19f, HighY = 19f;
    public const string CloneTag = "clone";
    static readonly string[] RowNames = ["1", "2", "3", "4", "5"];

    public List<SceneObject> Basket = [];
    public SceneObject? temp;
    public List<SceneObject> List = [];
    /// <summary>One more than the highest item id matched; 37 also lifts the copy in the basket.</summary>
    public int size;
    public int counter;

    static GameManager Play =>
        Singleton<GameManager>.Instance ?? throw new InvalidOperationException("The shelf needs the game manager.");

    public void OnCLick()
    {
        SoundManager.PlayButton(ButtonSound.Choose);
        var game = Play;
        // Past the last customer there is no basket to fill.
        if (game.trolleyCount >= Basket.Count || Owner.Parent == Basket[game.trolleyCount]) return;
        if (game.ListNo < 1 || game.ListNo > LevelTable.ListCount) return;
        counter = LevelTable.RowsOf(game.ListNo);
        var list = List[game.ListNo - 1];
        for (var p = 1; p <= counter; p++)
        {
            var entry = MatchingEntry(list.FindChild(RowNames[p - 1]));
            if (entry is null) continue;
            PickingSound.Sparkle();
            SetItemInBasket();
            entry.GetChild(0).SetActive(true);
            game.Listcounter++;
        }
    }

    /// <summary>The row's entry named like this item, when shown and not ticked yet; ids 1 to size - 1 only.</summary>
    SceneObject? MatchingEntry(SceneObject? row)
    {
        if (row is null || !ItemIds.TryParse(Owner.Name, out var id) || id < 1 || id >= size) return null;
        var entry = row.FindChild(Owner.Name);
        return entry is { ActiveSelf: true, ChildCount: > 0 } && !entry.GetChild(0).ActiveSelf ? entry : null;
    }

    void SetItemInBasket()
    {
        if (Play.countitem >= BasketCapacity) return;
        Owner.GetComponentInChildren<ParticleEffect>()?.Play();
        var hint = Owner.ChildCount > 0 ? Owner.GetChild(0) : null;
        if (hint is { ActiveSelf: true }) hint.SetActive(false);
        temp = World.Instantiate(Owner, Owner.Parent);
        temp.Tag = CloneTag;
        // Out of sight until it lands in the basket, so it neither flickers on the shelf nor takes the next tap.
        temp.SetActive(false);
        StartSequence(SetItem(temp));
    }

    IEnumerator<Wait> SetItem(SceneObject copy)
    {
        yield return Wait.Seconds(0f);
        var game = Play;
        var target = Basket[game.trolleyCount];
        copy.SetParent(target);
        copy.LocalPosition = Owner.LocalPosition;
        copy.LocalScale = Owner.LocalScale;
        copy.LocalPosition = new System.Numerics.Vector3(game.Placing, size == UpperShelfSize ? HighY : LowY, 0f);
        if (Owner.Name == "1") target.FindChild("1")?.SetActive(true);
        if (copy.GetComponent<TouchArea>() is { } button) button.Enabled = false;
        copy.SetActive(true);
        game.countitem++;
        game.Placing += game.countitem > TurnAfter ? -RowStep : RowStep;
    }
}
