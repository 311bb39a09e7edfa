using SkiaSharp;

namespace Cashier.Art.Pictures;

/// <summary>Draws one picture in canvas units, origin at its top left, y down, inside width by height.</summary>
internal delegate void PaintAction(SKCanvas canvas, float width, float height);
