using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// Whether something lies over every screen (a full-screen ad): the feature that shows such a thing answers,
/// in the running world; without an answer, nothing does.
/// </summary>
public static class FullScreenCover
{
    sealed class Answerer;

    public static Func<bool>? Answer
    {
        get => PerWorld<Answerer, Func<bool>>.Value;
        set => PerWorld<Answerer, Func<bool>>.Value = value;
    }

    public static bool IsOpen => Answer?.Invoke() ?? false;
}
