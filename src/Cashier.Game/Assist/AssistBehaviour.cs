/*
 * Listens to the touch area on its own object and passes each press and release to the screen's
 * TaskAssist, which hides the pointers on a press and schedules a new one on release.
 */
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Assist;

/// <summary>An object the hint pointer can point at; pressing it tells the screen's <see cref="TaskAssist"/>.</summary>
public class AssistBehaviour : Behaviour
{
    public bool TaskPerformed;
    public SceneObject PointerObject = null!;

    TouchArea? _touch;
    Action? _pressed, _released;

    protected override void OnEnable()
    {
        _touch = Owner.GetComponent<TouchArea>();
        if (_touch is null) return;
        // The delegates are made once and kept, so OnDisable removes the very instances that
        // OnEnable added.
        _pressed ??= Pressed;
        _released ??= Released;
        _touch.OnPressed.Add(_pressed);
        _touch.OnReleased.Add(_released);
    }

    protected override void OnDisable()
    {
        if (_touch is null) return;
        _touch.OnPressed.Remove(_pressed!);
        _touch.OnReleased.Remove(_released!);
    }

    public void OnPointerDown(SceneObject _, bool state)
    {
        var assist = TaskAssist.Instance;
        if (state)
        {
            SoundManager.PlayButton(ButtonSound.Tap);
            // Without a live TaskAssist the tap still sounds and nothing else happens.
            assist?.Control_Locked();
        }
        else assist?.Control_Released();
    }

    void Pressed() => OnPointerDown(Owner, true);

    void Released() => OnPointerDown(Owner, false);
}
