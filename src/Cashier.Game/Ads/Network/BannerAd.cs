using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// A banner format: a house banner drawn at a canvas edge, made from <see cref="viewTemplate"/> after a short
/// load. Hiding destroys the view; a hide that comes while the banner still loads keeps it from appearing.
/// Without the player's yes to house ads, none is shown.
/// </summary>
public sealed class BannerAd : Behaviour
{
    public List<string> AdUnitIds = [];
    public AdNetwork network = null!;
    /// <summary>A hidden banner under the ad service, copied for each banner shown.</summary>
    public SceneObject viewTemplate = null!;

    public SceneObject? BannerView;
    public bool hideRequested;
    public bool isLoading;

    AdPosition _position;
    AdSize _size;

    public void Show(AdPosition position, AdSize size)
    {
        hideRequested = false;
        _position = position;
        _size = size;
        if (isLoading || BannerView is not null || !HouseAdsConsent.Given) return;
        if (!network.Fills(AdUnitIds.Count > 0 ? AdUnitIds[0] : null))
        {
            World.Log.Debug("Banner: no fill; the ad network may not have started.");
            return;
        }
        isLoading = true;
        StartSequence(LoadAfter(network.loadSeconds));
    }

    public void Hide()
    {
        hideRequested = true;
        isLoading = false;
        if (BannerView is { } view) World.Destroy(view);
        BannerView = null;
    }

    // On real time: a banner asked for by a dialog that stops the clock still arrives.
    IEnumerator<Wait> LoadAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        // Hidden meanwhile, or already up from an earlier load that outran this one.
        if (!isLoading || hideRequested || BannerView is not null) yield break;
        isLoading = false;
        var view = World.Instantiate(viewTemplate, viewTemplate.Parent);
        var at = _size.CentreAt(_position);
        view.LocalPosition = new Vector3(at, 0);
        if (view.GetComponent<SpriteWidget>() is { } picture) picture.Size = new Vector2(_size.Width, _size.Height);
        view.SetActive(true);
        BannerView = view;
    }
}
