namespace Towerline.Engine;

/// <summary>What a world is made from. The defaults give an empty one that touches nothing outside itself.</summary>
public sealed record WorldSetup
{
    /// <summary>The code that builds each scene, by the scene's name.</summary>
    public IReadOnlyDictionary<string, Action<World>> Scenes { get; init; } = new Dictionary<string, Action<World>>();

    public StepOrder StepOrder { get; init; } = StepOrder.ByCreation;

    /// <summary>The seed and the inputs fix a run exactly.</summary>
    public int Seed { get; init; }

    public SavedKeys? SavedKeys { get; init; }

    public Device? Device { get; init; }

    /// <summary>Makes the world's own ad service.</summary>
    public Func<World, IAdService> Ads { get; init; } = static _ => new NoAds();

    public Action<string> Log { get; init; } = static _ => { };
}
