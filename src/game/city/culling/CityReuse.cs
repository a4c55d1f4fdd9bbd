namespace Towerline.Game;

/// <summary>Moves one tile of city to whichever edge the hero is at, so that it can stand in for four.</summary>
public sealed class CityReuse : Behaviour
{
    const float PauseSeconds = 0.3f;

    public SceneObject Target_City = null!;
    public bool Spawn_City;
    public float Spawn_Time = PauseSeconds;
    public SceneObject Spawn_Left = null!, Spawn_Right = null!, Spawn_Up = null!, Spawn_Down = null!;
    public SceneObject Detect_Left = null!, Detect_Right = null!, Detect_Up = null!, Detect_Down = null!;

    SceneObject? PlaceNearHero =>
        Sees(Detect_Left) ? Spawn_Left
        : Sees(Detect_Right) ? Spawn_Right
        : Sees(Detect_Up) ? Spawn_Up
        : Sees(Detect_Down) ? Spawn_Down
        : null;

    protected override void FrameStep()
    {
        if (Spawn_City)
        {
            // The pause is not renewed while he stays at the edge: from then on the tile follows every other frame.
            if (!Time.RunDown(ref Spawn_Time))
                Spawn_City = false;
        }
        else if (PlaceNearHero is { } place)
        {
            (Target_City.Position, Spawn_City) = (place.Position, true);
        }
        else
        {
            Spawn_Time = PauseSeconds;
        }
    }

    static bool Sees(SceneObject detector) => detector.Get<PlayerDetection>().playerDetected;
}
