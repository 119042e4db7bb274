namespace RampRig.Tests.Support;

/// <summary>
/// Tests that measure the whole process, or count what one thread allocates, and so run after all others, one at a
/// time: a test beside them could make the runtime do work of its own on their thread.
/// </summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
