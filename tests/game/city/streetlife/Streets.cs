namespace Towerline.Tests;

/// <summary>What the tests of walkers and cars share.</summary>
static class Streets
{
    /// <summary>The hero on the pavement of the avenue, where play begins.</summary>
    public static Playtest Busy(int framesPerSecond = 30, int seed = 1) =>
        Playtest.InCity(seed, framesPerSecond, streetLife: true);

    extension(Playtest play)
    {
        public float DistanceTo(Component other) =>
            Vector3.Distance(play.Hero.Position.Flat, other.Owner.Position.Flat);

        /// <summary>Those of a kind whom the camera shows, with no building in the way.</summary>
        public IEnumerable<T> InView<T>() where T : ChainFollower
        {
            SceneObject camera = play.Named(ObjectNames.PlayerCamera);
            return play.All<T>().Where(passer => passer.Owner.FindInTree<StreetModel>()!.Opacity > 0.5f
                && camera.Forward.AngleTo(passer.Owner.Position - camera.Position) < 45
                && !play.World.Physics.LineCast(camera.Position, passer.Owner.Position + Vector3.Up,
                    LayerSet.Of(Layers.Building, Layers.FarBuilding)));
        }
    }
}
