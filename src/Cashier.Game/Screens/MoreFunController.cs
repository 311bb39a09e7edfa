using Cashier.Game.Content;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Screens;

/// <summary>A cross-promotion picture that appears now and then and opens its page when tapped.</summary>
public sealed class MoreFunController : Behaviour
{
    /// <summary>One of the game's own web addresses.</summary>
    public string url = "";
    public float start_time;
    public float end_time;
    public float repeat_time;

    TextureWidget texture = null!;
    TouchArea? area;
    Action hideImage = null!;

    protected override void Start()
    {
        hideImage = HideImage;
        texture = Owner.GetComponent<TextureWidget>()
            ?? throw new InvalidOperationException("The cross-promotion picture has no texture widget.");
        area = Owner.GetComponent<TouchArea>();
        // Invisible, it must not catch a tap meant for what is under it, nor open its page.
        area?.Enabled = false;
        InvokeRepeating(ShowImage, start_time, repeat_time);
    }

    protected override void OnClick()
    {
        if (WebAddresses.IsOurs(url)) Device.OpenUrl(url);
    }

    public void ShowImage()
    {
        texture.Alpha = 1f;
        area?.Enabled = true;
        Invoke(hideImage, end_time);
    }

    public void HideImage()
    {
        texture.Alpha = 0f;
        area?.Enabled = false;
    }
}
