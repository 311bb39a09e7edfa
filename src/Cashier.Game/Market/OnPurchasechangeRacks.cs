using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>
/// On a screen that draws the shop's fittings: each time it is shown, the bought rack, scanner, computer
/// and table show their upgraded pictures. A screen without one of the fittings leaves that field empty.
/// </summary>
public sealed class OnPurchasechangeRacks : Behaviour
{
    public SceneObject? Bg;
    public Picture? BgSp;
    public SceneObject? Rack;
    public Picture? RackSp;
    public SceneObject? Comp;
    public Picture? CompSp;
    public SceneObject? Scanner;
    public Picture? ScannerSp;
    /// <summary>The counter top (sprite widget): the table upgrade is seen, as every other one is.</summary>
    public SceneObject? Table;
    public Picture? TableSp;
    /// <summary>Rack and background are image widgets here.</summary>
    public bool isMarket;
    /// <summary>This screen draws the scanner, the computer and the table.</summary>
    public bool isPacking;
    /// <summary>Rack and background are sprite widgets here.</summary>
    public bool isSpriteWidgets;

    protected override void OnEnable()
    {
        if (isMarket) ChangeRacks();
        if (isPacking)
        {
            ChangeScanner();
            ChangeComputer();
            ChangeTable();
        }
        if (isSpriteWidgets) ChangeRacky();
    }

    public void ChangeRacks()
    {
        if (!Coins.Owned(ConstantsClass.Rack)) return;
        SetImage(Rack, RackSp);
        SetImage(Bg, BgSp);
    }

    public void ChangeRacky()
    {
        if (!Coins.Owned(ConstantsClass.Rack)) return;
        SetSprite(Rack, RackSp);
        SetSprite(Bg, BgSp);
    }

    public void ChangeScanner()
    {
        if (Coins.Owned(ConstantsClass.Scanner)) SetSprite(Scanner, ScannerSp);
    }

    public void ChangeComputer()
    {
        if (Coins.Owned(ConstantsClass.Computer) && Comp?.GetComponent<TextureWidget>() is { } texture) texture.Texture = CompSp;
    }

    public void ChangeTable()
    {
        if (Coins.Owned(ConstantsClass.Table)) SetSprite(Table, TableSp);
    }

    static void SetImage(SceneObject? obj, Picture? picture)
    {
        if (obj?.GetComponent<ImageWidget>() is { } image) image.Image = picture;
    }

    static void SetSprite(SceneObject? obj, Picture? picture)
    {
        if (obj?.GetComponent<SpriteWidget>() is { } sprite) sprite.Sprite = picture;
    }
}
