using Towerline.Desktop;

namespace Towerline.Tests;

public class SkylineTests
{
    // Two houses wall to wall, 10 ahead of the origin and 20 high.
    static readonly Bounds[] Houses = [new(new(-20, 0, 10), new(0, 20, 30)), new(new(0, 0, 10), new(20, 20, 30))];

    [Theory]
    [InlineData(2, 0, 5, 60, true)] // behind the seam between them
    [InlineData(2, 0, 130, 60, false)] // rises above them
    [InlineData(2, 0, 5, 7, false)] // in front of them
    [InlineData(2, 121, 5, 60, false)] // looks round their corner
    [InlineData(25, 0, 5, 200, false)] // seen over their roofs
    [InlineData(-150, 0, 5, 60, false)] // seen from a room under the streets
    public void OnlyWhatIsWhollyBehindTheHousesIsHiddenWhicheverWayTheyLie(
        float eye, float x, float top, float z, bool hidden)
    {
        foreach (int yaw in (int[])[0, 90, 180, 270])
        {
            var turn = Matrix4x4.CreateFromQuaternion(Quaternion.FromYaw(yaw));
            var skyline = new Skyline();
            skyline.Begin(Vector3.Up * eye);
            foreach (Bounds house in Houses)
                skyline.Add(house.Transformed(turn));
            skyline.Close();

            Assert.Equal(hidden,
                skyline.Hides(new Bounds(new(x - 2, 0, z - 2), new(x + 2, top, z + 2)).Transformed(turn)));
        }
    }
}
