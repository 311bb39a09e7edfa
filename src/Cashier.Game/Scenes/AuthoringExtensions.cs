using System.Numerics;
using Cashier.Game.Util;
using Cashier.Runtime;

namespace Cashier.Game.Scenes;

/// <summary>
/// The chainable calls that place and fill a scene object while it is authored. Each returns the object,
/// so a whole subtree reads as one expression.
/// </summary>
public static class AuthoringExtensions
{
    public static SceneObject At(this SceneObject obj, float x, float y, float z = 0f)
    {
        obj.LocalPosition = new Vector3(x, y, z);
        return obj;
    }

    public static SceneObject Scaled(this SceneObject obj, float scale) => obj.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject obj, float x, float y)
    {
        obj.LocalScale = new Vector3(x, y, 1f);
        return obj;
    }

    /// <summary>Euler angles in degrees; 180 about y mirrors the picture.</summary>
    public static SceneObject Rotated(this SceneObject obj, float z, float y = 0f, float x = 0f)
    {
        obj.LocalRotation = new Vector3(x, y, z);
        return obj;
    }

    /// <summary>Starts switched off; shown later by the code.</summary>
    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    public static SceneObject Tagged(this SceneObject obj, string tag)
    {
        obj.Tag = tag;
        return obj;
    }

    /// <summary>Sets the box of the object's widget (and so of its touch area, unless that has its own size).</summary>
    public static SceneObject Sized(this SceneObject obj, float width, float height)
    {
        var widget = obj.GetComponent<Widget>() ?? throw new InvalidOperationException($"'{obj.Name}' has no widget to size.");
        widget.Size = new Vector2(width, height);
        return obj;
    }

    public static SceneObject With<T>(this SceneObject obj, T component) where T : Behaviour
    {
        obj.AddComponent(component);
        return obj;
    }

    /// <summary>Changes a component the object already has, such as the label a maker put on it.</summary>
    public static SceneObject With<T>(this SceneObject obj, Action<T> change) where T : Behaviour
    {
        change(Component<T>(obj));
        return obj;
    }

    /// <summary>Hands the object to a field, so the code that needs it holds a reference, not a name.</summary>
    public static SceneObject Into(this SceneObject obj, out SceneObject field)
    {
        field = obj;
        return obj;
    }

    /// <summary>Hands the object's component of the field's type to the field.</summary>
    public static SceneObject Into<T>(this SceneObject obj, out T field) where T : Behaviour?
    {
        foreach (var component in obj.Components)
        {
            if (component is not T found) continue;
            field = found;
            return obj;
        }
        throw new InvalidOperationException($"'{obj.Name}' has no {typeof(T).Name}.");
    }

    /// <summary>Makes the objects children of this one, in order.</summary>
    public static SceneObject Add(this SceneObject obj, params SceneObject[] children)
    {
        foreach (var child in children) child.SetParent(obj);
        return obj;
    }

    /// <summary>
    /// Calls <paramref name="handler"/> when the object is tapped. Pass a method of a component
    /// (<c>screen.OnHomeButton</c>), not a lambda: copies of a template call their own component's method.
    /// </summary>
    public static SceneObject OnClick(this SceneObject obj, Action handler)
    {
        TouchAreaOf(obj).OnClicked.Add(handler);
        return obj.Looks();
    }

    /// <summary>As <see cref="OnClick(SceneObject, Action)"/>, with the tapped object handed to the handler.</summary>
    public static SceneObject OnClick(this SceneObject obj, Action<SceneObject> handler)
    {
        TouchAreaOf(obj).OnClickedObject.Add(handler);
        return obj.Looks();
    }

    /// <summary>What can be clicked shows when it is under the pointer and when it is held down.</summary>
    /// <summary>The back key, while this dialog is shown, clicks <paramref name="button"/>: the dialog's own way out.</summary>
    public static SceneObject ClosedOnBackBy(this SceneObject dialog, SceneObject button) =>
        dialog.With(new Core.ClosesOnBack { button = button });

    /// <summary>Marks the screen's main button: the key focus starts on it.</summary>
    public static SceneObject FocusFirst(this SceneObject button)
    {
        var area = button.GetComponent<TouchArea>() ?? throw new InvalidOperationException($"'{button.Name}' has no touch area to focus.");
        area.FocusFirst = true;
        return button;
    }

    public static SceneObject Looks(this SceneObject obj)
    {
        if (obj.GetComponent<ButtonLook>() is null) obj.AddComponent(new ButtonLook());
        return obj;
    }

    static TouchArea TouchAreaOf(SceneObject obj) => obj.GetComponent<TouchArea>() ?? obj.AddComponent(new TouchArea());

    static T Component<T>(SceneObject obj) where T : Behaviour =>
        obj.GetComponent<T>() ?? throw new InvalidOperationException($"'{obj.Name}' has no {typeof(T).Name}.");
}
