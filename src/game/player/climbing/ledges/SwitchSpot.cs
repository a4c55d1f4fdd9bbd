namespace Towerline.Game;

/// <summary>What was found in one slot, at one distance, on one side.</summary>
struct SwitchSpot
{
    /// <summary>
    /// There is some surface a little short of the spot; there is a ledge top on it; the way there is free.
    /// </summary>
    public bool SurfaceDetectorsHit, Hit, Clear;

    public Vector3 HitPoint;

    /// <summary>For how long the way has been free.</summary>
    public float Timer;

    public readonly bool IsEmpty => !Hit && !SurfaceDetectorsHit;
}
