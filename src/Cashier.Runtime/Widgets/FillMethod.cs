namespace Cashier.Runtime;

/// <summary>How an image is cut by its fill fraction: from the left, from the bottom, or clockwise round its centre.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }
