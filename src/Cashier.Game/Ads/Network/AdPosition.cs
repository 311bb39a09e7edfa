namespace Cashier.Game.Ads;

/// <summary>Where a banner sits on the canvas.</summary>
public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }
