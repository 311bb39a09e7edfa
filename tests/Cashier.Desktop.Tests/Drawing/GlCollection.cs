using Cashier.Desktop.Tests.Window;

namespace Cashier.Desktop.Tests.Drawing;

/// <summary>
/// The tests that make a graphics device in the test process itself: the graphics library takes the first thread
/// that makes one for its own, so they all run one after another on one thread, on one virtual screen.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GlCollection : ICollectionFixture<VirtualScreen>
{
    public const string Name = "graphics device in the test process";
}
