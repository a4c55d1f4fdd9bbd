namespace Towerline.Tests;

[Trait("Length", "Long")]
public class SoakTests
{
    // One seed for each frame rate; tools/soak runs many more, for longer.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomInputBreaksNothing(int seed) =>
        Assert.Contains(SceneNames.Game, new Soak(seed, Seconds: 120).Run());
}
