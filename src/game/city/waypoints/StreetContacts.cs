namespace Towerline.Game;

/// <summary>Walkers and cars carry the same tag; this tells which of them a shape belongs to.</summary>
static class StreetContacts
{
    extension(Shape shape)
    {
        public PedestrianAI? Walker => shape.Tag == Tags.Pedestrian ? shape.Owner.Find<PedestrianAI>() : null;

        public VehicleAI? Car => shape.Tag == Tags.Pedestrian ? shape.Owner.Find<VehicleAI>() : null;
    }

    /// <summary>Whether a walker or a car other than <paramref name="but"/> is within one unit that way.</summary>
    public static bool IsSomeoneAt(this Physics physics, Vector3 from, Vector3 direction, SceneObject? but) =>
        physics.RayCast(from, direction, 1, LayerSet.Default, out CastHit hit)
        && hit.Shape is { Tag: Tags.Pedestrian } shape && shape.Owner != but;
}
