namespace RampRig.Tests.Desktop;

/// <summary>The drawing tests, which share one hidden window and so run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class DrawingCollection : ICollectionFixture<DrawingFixture>
{
    public const string Name = "Drawing";
}
