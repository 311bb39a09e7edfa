using System.Globalization;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Packing;

/// <summary>
/// The gift-packing screen, a popup over the gameplay screen. The customer's items wait in a queue of
/// buttons; each is packed in a wrapper, a bag or a box, as its id says, in a style the player may
/// choose. Each gift's picture goes back to the counter through the play record, and the screen closes
/// itself a second after the last item. The game's clock stands still meanwhile, so everything here
/// waits on real time.
/// </summary>
public sealed partial class PackingScene : BaseMenu
{
    public SceneObject bagScrollView = null!;
    public SceneObject boxScrollView = null!;
    public SceneObject raperScrollView = null!;
    public SceneObject[] buttonItemAray = [];
    /// <summary>Item pictures by item id.</summary>
    public Picture[] buttonTexture = [];
    public SceneObject unpackBox = null!;
    public SceneObject packBox = null!;
    public Picture[] boxButtom = [];
    public Picture[] boxRight = [];
    public Picture[] boxTop = [];
    public Picture? boxDefaultButtom;
    public Picture? boxDefaultRight;
    public Picture? boxDefaultTop;
    public int boxclickCounter;
    public int NoOfItems;
    /// <summary>Item buttons taken so far; the current item's button is entry buttonCounter - 1.</summary>
    public int buttonCounter;
    public int PopCounter;
    public SceneObject? tempButton;
    public SceneObject bag = null!;
    public SceneObject back = null!;
    public SceneObject front = null!;
    public SceneObject bagItem = null!;
    public Picture[] bagBack = [];
    public Picture[] bagFront = [];
    public Picture? bagDefaultFront;
    public Picture? bagDefaultBack;
    public SceneObject rapperLeft = null!;
    public SceneObject rapperRight = null!;
    public SceneObject rapperUpper = null!;
    public SceneObject rapperLower = null!;
    public SceneObject rapperCenter = null!;
    public SceneObject unpackRapper = null!;
    public SceneObject bow = null!;
    public Picture[] rapperCenterImage = [];
    public Picture[] rapperLeftImage = [];
    public Picture[] rapperRightImage = [];
    public Picture[] rapperUpperImage = [];
    public Picture[] bowSprite = [];
    public Picture[] rapperLowerImage = [];
    public Picture? defaultRapperLeft;
    public Picture? defaultRapperRight;
    public Picture? defaultRapperUpper;
    public Picture? defaultRapperLower;
    public Picture? defaultRapperCenter;
    public Picture? defaultRapperBow;
    public Picture? defaultBoxGrid;
    public Picture? defaultBagGrid;
    public Picture? defaultRapperGrid;
    public SceneObject rightBoxPointer = null!;
    public SceneObject? buttonPointer;
    public SceneObject BasketBags = null!;
    public SceneObject BasketBoxs = null!;
    public SceneObject BasketWrapper = null!;
    /// <summary>Name of the style-list entry chosen for the current item; empty when none was.</summary>
    public string BasketItemcounter = "";
    public SceneObject PopUpMessage = null!;
    /// <summary>The line over the mat: what to do now.</summary>
    public Label? hint;
    public bool Bag;
    public bool Box;
    public bool Wrapper;
    /// <summary>Holds the queue slot markers, children named by slot.</summary>
    public SceneObject Items = null!;
    /// <summary>Queue index of the current item.</summary>
    public int itemName;
    public bool CheckResetWrapper;
    public bool CheckResetBox;
    public Picture? ShirtForPackingBlue;
    public Picture? ShirtForPackingPink;
    public ParticleEffect Particle1 = null!;
    public ParticleEffect Particle2 = null!;
    public ParticleEffect Particle3 = null!;

    /// <summary>Read position in the shopping list for the queue pictures; carries over from visit to visit.</summary>
    public static int counter
    {
        get => ReadPosition<PackingScene>.Value;
        set => ReadPosition<PackingScene>.Value = value;
    }

    const int ClearedGifts = 10;
    const float ClosingDelay = 1f;
    const float StoppedTimeScale = 0.01f;
    const string ItemFromPackingName = "ItemFromPacking";

    static GameManager Record =>
        Singleton<GameManager>.Instance ?? throw new InvalidOperationException("The packing screen needs the game manager.");

    protected override void Start()
    {
        itemName = 0;
        Bag = Box = Wrapper = CheckResetWrapper = CheckResetBox = false;
        BasketItemcounter = "";
        var record = Record;
        record.isPacking = false;
        World.TimeScale = 0f;
        boxclickCounter = buttonCounter = PopCounter = 0;
        _inHand = _finishing = false;
        _waitingTake = null;
        Say(PackingHints.TakeNext);
        boxDefaultButtom = packBox.Child("buttom").Picture();
        boxDefaultRight = packBox.Child("right").Picture();
        boxDefaultTop = packBox.Child("top").Picture();
        var gifts = record.giftReturn;
        for (var i = 0; i < ClearedGifts && i < gifts.Length; i++) gifts[i] = null;
        bagDefaultFront = front.Picture();
        bagDefaultBack = back.Picture();
        defaultRapperLeft = rapperLeft.Picture();
        defaultRapperRight = rapperRight.Picture();
        defaultRapperUpper = rapperUpper.Picture();
        defaultRapperLower = rapperLower.Picture();
        defaultRapperCenter = rapperCenter.Picture();
        defaultRapperBow = bow.Picture();
        NoOfItems = LevelTable.ItemsOnList(record.currentLevel);
        record.NumItemPacking = NoOfItems;
        PictureQueue();
    }

    void PictureQueue()
    {
        for (var a = 0; a < NoOfItems; a++)
        {
            if (Catalogue.IsShirt(ItemAt(a))) continue;
            if (QueuePicture(counter) is { } picture)
            {
                var texture = buttonItemAray[a].Texture();
                texture.Texture = picture;
                texture.MakeNaturalSize();
            }
            counter++;
            if (a >= 1) Items.Child(a.ToString(CultureInfo.InvariantCulture)).GetChild(0).Show();
        }
    }

    // A read position past the shopping list (a visit that missed the level-end reset) keeps the
    // button's own picture rather than stopping the visit.
    Picture? QueuePicture(int position)
    {
        var list = GameManager.ItemsArray;
        if (position >= list.Length) return null;
        var id = list[position];
        return id >= 0 && id < buttonTexture.Length ? buttonTexture[id] : null;
    }

    /// <summary>The item id at a queue index; -1 (nothing to pack) past the order's end.</summary>
    int ItemAt(int queueIndex)
    {
        var order = Record.itemForPacking;
        return queueIndex >= 0 && queueIndex < order.Length ? order[queueIndex] : -1;
    }

    /// <summary>Back keeps the table: the customer waits until the gifts are packed.</summary>
    public override bool OnBack() => true;

    protected override void Update()
    {
        if (PopCounter == NoOfItems)
        {
            PopCounter++;
            StartSequence(PopLevel());
        }
        if (World.TimeScale < StoppedTimeScale)
        {
            var dt = Time.RealDeltaTime;
            Particle1.Simulate(dt);
            Particle2.Simulate(dt);
            Particle3.Simulate(dt);
        }
    }

    IEnumerator<Wait> PopLevel()
    {
        yield return Wait.RealSeconds(ClosingDelay);
        World.TimeScale = 1f;
        Record.isPacking = true;
        if (World.Find(ItemFromPackingName)?.GetComponent<SpriteWidget>() is { } gift) gift.Enabled = true;
        MenuManager.Running.PopMenu();
    }

    /// <summary>One ticker per bag drop, keeping the drop's sparkles moving while the clock stands still.</summary>
    IEnumerator<Wait> StartParticle()
    {
        while (true)
        {
            yield return Wait.RealSeconds(0.01f);
            if (World.TimeScale < StoppedTimeScale) Particle1.Simulate(Time.RealDeltaTime);
        }
    }
}
