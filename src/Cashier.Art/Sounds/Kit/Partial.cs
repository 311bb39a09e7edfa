namespace Cashier.Art.Sounds;

/// <summary>One sine of a tone: frequency ratio to the fundamental, amplitude, and its own ring-out time constant
/// in seconds (0 = it lasts as long as the envelope). Higher partials dying first is what makes bells and plucks soft.</summary>
readonly record struct Partial(double Ratio, double Amplitude, double Decay = 0);
