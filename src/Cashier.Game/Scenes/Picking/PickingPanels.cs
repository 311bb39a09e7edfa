/*
 * Builds the dialogs and overlays of the picking floor as object trees and wires their buttons to
 * handlers of the CosmeticsScene passed in. PickingScreen calls each public method once while it
 * assembles the floor; the objects are stored in fields of that scene, which is how it reaches
 * them later. The yes-or-no style dialogs start from Modal, get their buttons, and are lifted by
 * Layer at the end. Layer adds to the depth of widgets that exist at that moment, so anything
 * attached afterwards would stay at its low local depth.
 */
using System.Numerics;
using Cashier.Game.Assist;
using Cashier.Game.Content;
using Cashier.Game.Levels;
using Cashier.Game.Picking;
using Cashier.Game.Util;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>The panels over the floor: the target, the celebration, pause, the exit question, the fail panels and the store.</summary>
static class PickingPanels
{
    /// <summary>
    /// Starting points of the slides: y grows upwards, so the target panel drops in from 760 above
    /// the centre and the exit question rises from 760 below it.
    /// </summary>
    static readonly Vector3 Above = new(0, 760, 0), Below = new(0, -760, 0);

    public static void Target(SceneObject parent, CosmeticsScene screen)
    {
        var holder = Obj("TargetHolder", parent);
        // Not hidden at build, unlike the dialogs from Modal. The tween moves the panel itself, so
        // everything parented to it travels along while the holder stays put.
        var panel = Sprite("TargetLevel", UiPictures.PanelWide, holder).Sized(720, 416).BlocksTouches()
            .With(new PositionTween { From = Above, To = Vector3.Zero, Duration = 0.5f, Curve = Ease.BackOut })
            .Into(out screen.TargetLevel);
        Text("Heading", "Today's shift", SmallSize, panel).At(0, 150);
        // This label and the next are both named Text and start empty; only their parents, Level
        // and Customers, tell them apart, so those names matter to any lookup.
        Text("Text", "", TitleSize, Obj("Level", panel).At(0, 100)).With<Label>(l => l.Bold = true);
        Text("Text", "", BodySize, Obj("Customers", panel).At(0, 28));
        Text("Hint", "Fill the basket before the time runs out!", SmallSize, panel).At(0, -22);
        var time = Text("Time", "", SmallSize, panel).At(0, -54);
        // The label is created empty and handed to the BriefingTime on the same object, so Text
        // has to run first.
        time.With(new BriefingTime { line = time.GetComponent<Label>() });
        Button("Start", "Start", UiPictures.ButtonGreen, panel).At(60, -142).OnClick(screen.SetCustomerActive).FocusFirst();
        // Asks first, as every Home does: the level is left half played.
        Button("Home", "", UiPictures.Home, panel).At(-170, -142).Sized(72, 72).OnClick(screen.OnBackBtnPress);
        // Must come before the Layer call below, or the card would miss the 20 added to the rest
        // of the panel.
        FirstCustomer(panel, screen);
        holder.Layer(PickingLook.Panels);
    }

    /// <summary>Over the second customer's briefing: what the first one paid against the target, and what becomes of it.</summary>
    static void FirstCustomer(SceneObject panel, CosmeticsScene screen)
    {
        // Sits clear above the panel: the panel's top edge is at 416 / 2 = 208, and the card spans
        // 282 - 60 = 222 to 342.
        var card = Sprite("FirstCustomer", UiPictures.PanelWide, panel).At(0, 282).Sized(640, 120).Hidden().BlocksTouches()
            .Into(out screen.FirstCustomer);
        Text("Paid", "", BodySize, card).At(0, 22).With<Label>(l => l.Bold = true).Into(out screen.FirstCustomerPaid);
        Text("Kept", "Three stars at the end bank both customers' takings.", SmallSize, card).At(0, -20);
    }

    public static void Celebration(SceneObject parent, CosmeticsScene screen)
    {
        screen.Particle1 = Effect(parent, "Particle1", -300, UiPictures.Confetti, Rgba.Hex("#F6C445"));
        screen.Particle2 = Effect(parent, "Particle2", 300, UiPictures.Confetti, Rgba.Hex("#E4572E"));
        // The banner is a child of the left effect, so it appears and hides with it. Its x of 300
        // cancels the parent's -300, which centres it on the screen.
        var banner = Sprite("LevelCompleted", UiPictures.Panel, screen.Particle1).At(300, 40).Sized(460, 170)
            .Into(out screen.LevelCompleted);
        Text("Title", "Well done!", TitleSize, banner).At(0, 25).With<Label>(l => { l.Bold = true; l.Depth = 1; l.Color = Rgba.Hex("#3FA34D"); });
        Text("Text", "Off to the checkout...", SmallSize, banner).At(0, -40).With<Label>(l => l.Depth = 1);
        screen.particles.Add(screen.Particle1);
        screen.particles.Add(screen.Particle2);
        // The basket is full: the hint hand stops showing the way along the aisle.
        if (parent.GetComponentInChildren<TaskAssist>() is { } assist)
            screen.Particle1.With(new InvokeEventsOnEnable { eventsOnEnable = [assist.Control_Locked] });
        screen.Particle1.Layer(PickingLook.Panels);
        screen.Particle2.Layer(PickingLook.Panels);
    }

    /// <summary>
    /// Built hidden. Each effect asks for 30 particles at once plus 40 a second for 1.6 seconds,
    /// about 94 in all, and the last can live 1.6 seconds more, so the confetti may take 3.2
    /// seconds to clear.
    /// </summary>
    static SceneObject Effect(SceneObject parent, string name, float x, Picture picture, Rgba colour) =>
        Obj(name, parent).At(x, 40).Hidden().With(new ParticleEffect
        {
            Picture = picture,
            Rate = 40,
            Burst = 30,
            Duration = 1.6f,
            SpeedMin = 160,
            SpeedMax = 360,
            Direction = 90,
            Spread = 120,
            Gravity = new(0, -320),
            LifetimeMin = 0.8f,
            LifetimeMax = 1.6f,
            StartSize = 26,
            EndSize = 10,
            StartColor = colour,
            EndColor = colour.WithAlpha(0.2f),
            Depth = 2,
        });

    public static void Pause(SceneObject parent, CosmeticsScene screen)
    {
        var pause = Modal(parent, "Pause", "Paused", "The clock waits for you.").Into(out screen.Pause);
        // Hides the dialog only; the clock is left to TimeSet, so the Resume button needs both
        // handlers.
        var resume = new ShowHide { Hide = [pause] };
        // Side by side, as on the fail panels: Home on the left, the way on at the right.
        var resumeButton = Button("Resume", "Resume", UiPictures.ButtonGreen, pause.FindChild("Panel")!).At(140, -110)
            .With(resume).OnClick(resume.Switch).OnClick(screen.TimeSet).FocusFirst();
        // The back key closes the dialog by way of the Resume button rather than by a path of its
        // own.
        pause.ClosedOnBackBy(resumeButton);
        Button("Home", "Home", UiPictures.Button, pause.FindChild("Panel")!).At(-140, -110).OnClick(screen.Home);
        pause.Layer(PickingLook.Panels + 10);
    }

    public static void Exit(SceneObject parent, CosmeticsScene screen)
    {
        var exit = Modal(parent, "Exit", "Leave the shop?", CosmeticsScene.LeaveLine).Into(out screen.Exit);
        // Kept so that the scene can change the question's text. The lookups rely on the names
        // Panel and Text given in Modal; renaming either there breaks them here.
        screen.ExitLine = exit.FindChild("Panel")!.FindChild("Text")!.GetComponent<Label>()!;
        // Runs on real time, so the question still slides in while the game clock is stopped.
        exit.With(new PositionTween { From = Below, To = Vector3.Zero, Duration = 0.35f, Curve = Ease.BackOut, UseRealTime = true });
        var no = new ShowHide { Hide = [exit] };
        var panel = exit.FindChild("Panel")!;
        Button("Yes", "Yes", UiPictures.Button, panel).At(-140, -110).OnClick(screen.Home);
        var noButton = Button("No", "No", UiPictures.ButtonGreen, panel).At(140, -110).With(no).OnClick(no.Switch).OnClick(screen.No).FocusFirst();
        exit.ClosedOnBackBy(noButton);
        // The back key can ask from anywhere on the floor, the order screen too.
        exit.Layer(PickingLook.Order + 10);
    }

    public static void Fail(SceneObject parent, CosmeticsScene screen)
    {
        // The two panels differ only in name and message; their buttons lead to the same handlers.
        screen.LevelFail = FailPanel(parent, "LevelFail", screen, "The shop floor's clock ran out\nbefore the basket was full.");
        screen.LevelFailFree = FailPanel(parent, "LevelFailFree", screen, "Your order was not picked in time.");
    }

    static SceneObject FailPanel(SceneObject parent, string name, CosmeticsScene screen, string text)
    {
        var fail = Modal(parent, name, "Time's up!", text);
        var panel = fail.FindChild("Panel")!;
        Button("Retry", "Retry", UiPictures.ButtonGreen, panel).At(140, -110).OnClick(screen.Retry).FocusFirst();
        Button("Home", "Home", UiPictures.Button, panel).At(-140, -110).OnClick(screen.Home);
        return fail.Layer(PickingLook.Panels + 10);
    }

    /// <summary>Shown while an item the floor needs is locked, and when the unlocked items cannot fill a list.</summary>
    public static SceneObject Store(SceneObject parent, CosmeticsScene screen)
    {
        var store = Modal(parent, "Store", "More items needed", "Unlock items in the market to fill the shopping lists.");
        var panel = store.FindChild("Panel")!;
        Button("Market", "Market", UiPictures.ButtonGreen, panel).At(140, -110).OnClick(screen.GoToMarket);
        Button("Home", "Home", UiPictures.Button, panel).At(-140, -110).OnClick(screen.Home);
        // Stored for the scene and also returned, because PickingScreen passes it to
        // CheckIfAnyItemIsLocked. It is built under the root, beside GameUi and not inside it, so
        // hiding GameUi does not hide this panel.
        screen.NotEnoughItems = store;
        return store.Layer(PickingLook.Panels + 10);
    }

    /// <summary>A hidden dialog: a dimmed floor that takes every touch, and a panel with a title and a line of text.</summary>
    static SceneObject Modal(SceneObject parent, string name, string title, string text)
    {
        // Returned without buttons and at local depths, so the caller adds its buttons to Panel
        // and then calls Layer. With 30 added, for example, the dim lands at 29 and the panel's
        // own widgets start from 30.
        var modal = Obj(name, parent).Hidden();
        Sprite("Dim", UiPictures.Fade, modal).Sized(World.CanvasWidth, World.CanvasHeight).BlocksTouches()
            .With<SpriteWidget>(w => { w.Color = PickingLook.Dim; w.Depth = -1; });
        var panel = Sprite("Panel", UiPictures.PanelWide, modal).Sized(700, 380).BlocksTouches();
        Text("Title", title, TitleSize, panel).At(0, 110).With<Label>(l => l.Bold = true);
        Text("Text", text, BodySize, panel).At(0, 30);
        return modal;
    }
}
