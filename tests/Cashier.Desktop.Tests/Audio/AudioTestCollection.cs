namespace Cashier.Desktop.Tests.Audio;

/// <summary>The sound system and its master volume are global to the process: audio tests run one at a time.</summary>
[CollectionDefinition(nameof(AudioTestCollection), DisableParallelization = true)]
public class AudioTestCollection;
