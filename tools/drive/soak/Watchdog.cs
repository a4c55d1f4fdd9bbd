namespace Towerline.Drive;

/// <summary>Looks after every frame for what must never happen to the hero, and throws when it does.</summary>
public sealed class Watchdog(Playtest play)
{
    // The controller pushes him out of a wall within a step or two; longer than this and he is caught.
    const float LongestInsideSeconds = 0.3f;

    MeshShape[] buildings = [];
    int knownSceneLoads;
    float insideSeconds;

    public void Check()
    {
        if (play.World.SceneName != SceneNames.Game)
            return;
        if (knownSceneLoads != play.World.SceneLoads)
        {
            buildings = [.. play.All<MeshShape>().Where(shape => shape.Tag == Tags.Vines)];
            knownSceneLoads = play.World.SceneLoads;
        }

        Vector3 feet = play.Hero.Position;
        Vector3? eye = play.World.Graphics.MainCamera?.Owner.Position;
        Expect(feet.IsUsable && play.Hero.Forward.IsUsable && eye?.IsUsable == true, "is lost");
        if (play.Hero.Find<PlayerInteriorDetect>()?.playerInside == true)
        {
            Expect(play.World.Graphics.IndoorLights[0].Owner.ToLocal(feet).Y > -1, "is under the floor");
            return;
        }
        Expect(feet.Y > (CityPlan.Shipped.Streets.Contains(feet) ? -1 : CityPlan.SeaFloor - 2), "is under the ground");
        Expect(CityPlan.Shipped.Limits.Grown(5).Contains(feet), "has left the city");

        Vector3 chest = play.Hero.ToWorld(Vector3.Up * Hero.Height / 2);
        bool inside = buildings.Any(building => Holds(building, chest));
        insideSeconds = inside ? insideSeconds + play.World.Time.Delta : 0;
        Expect(insideSeconds < LongestInsideSeconds, "is inside a building");
    }

    /// <summary>
    /// With the keys let go, tries what a player would to get moving; a page to leave by will do instead.
    /// </summary>
    public void CheckHeCanMove()
    {
        if (!play.World.Input.WantsPointer)
            return;
        Vector3 start = play.Hero.Position;
        bool IsFree() => !play.World.Input.WantsPointer || Vector3.Distance(start, play.Hero.Position) > 2;

        // Long enough to outlast a squash or a night's sleep.
        for (int attempt = 0; attempt < 16 && !IsFree(); attempt++)
        {
            play.Stick(MathF.Round(Maths.Sin(attempt * 90)), MathF.Round(Maths.Cos(attempt * 90)));
            if (play.Controller.inWater)
                play.Hold(Buttons.Jump);
            if (!play.WaitUntil(IsFree, 1) && attempt >= 4)
                play.Tap(Buttons.Jump);
        }
        Expect(IsFree(), "cannot move");
    }

    public void CheckStreetLife()
    {
        if (play.Strays.FirstOrDefault() is { } stray)
            throw new InvalidOperationException($"{stray} has left its chain, at {stray.Owner.Position:F1}.");
    }

    static bool Holds(MeshShape building, Vector3 point) => building.Bounds.Contains(point)
        && building.Blocks.Any(
            block => Bounds.Around(block.Centre, block.Size).Contains(building.Owner.ToLocal(point)));

    void Expect(bool holds, string otherwise)
    {
        if (holds)
            return;
        string where = $"at {play.Hero.Position:F1} in \"{play.HeroState}\"";
        throw new InvalidOperationException($"After {play.World.Time.Frame} frames the hero {otherwise}, {where}.");
    }
}
