using SkiaSharp;

namespace Cashier.Art.Pictures.Characters;

internal enum Hairdo { Long, Short, Cap }

/// <summary>What sets one customer apart: colours and hair. Every figure shares one body plan.</summary>
internal sealed record Figure(SKColor Skin, SKColor Hair, Hairdo Hairdo, SKColor Top, SKColor Bottom, SKColor Shoes, bool Dress);
