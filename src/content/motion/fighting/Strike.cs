namespace Towerline.Content;

/// <summary>The three poses of a blow, which the hero and the criminals each time in their own way.</summary>
sealed record Strike(Pose WindUp, Pose Contact, Pose FollowThrough)
{
    /// <summary>The whole turns, in degrees, that it leaves the body further round than it began.</summary>
    public float Turn { get; init; }

    public Strike Mirrored => Each(pose => pose.Mirrored) with { Turn = -Turn };

    public Strike Each(Func<Pose, Pose> change) =>
        this with { WindUp = change(WindUp), Contact = change(Contact), FollowThrough = change(FollowThrough) };
}
