namespace Towerline.Content;

/// <summary>A blow of the hero's, with the event that deals it and those that announce it.</summary>
sealed record Blow(Strike Strike, string Deals, params string[] Announces);

/// <summary>
/// Strings blows together on a steady beat. The times are bound to the fight's windows: a press that is still
/// fresh when one blow is checked keeps its damage window open until the next blow lands.
/// </summary>
static class Combo
{
    const float Beat = 0.35f, Announcement = 0.08f, Contact = 0.13f, FollowThrough = 0.24f, Check = 0.31f;

    public static Phrase Endless(Blow[] blows) => WithEvents(Phrase.Loop(blows.Length * Beat, Keys(blows)), blows);

    public static Phrase EndingIn(Pose last, Blow[] blows) =>
        WithEvents(Phrase.Once([.. Keys(blows), (blows.Length * Beat + 0.2f, last)]), blows);

    /// <summary>
    /// The way out of a combo once its bool has dropped. It is taken as late as can be, in the next wind-up, so that
    /// an unhurried player still chains his blows.
    /// </summary>
    public static Transition BreaksOff(Phrase combo, string goesOn, string to) => new(to, 0.25f)
    {
        ExitTime = Beat / combo.Seconds,
        When = hero => !hero.GetBool(goesOn) && Maths.Wrap(hero.Passes * combo.Seconds, Beat) is > 0.025f and < Contact,
    };

    static (float, Pose)[] Keys(Blow[] blows)
    {
        var keys = new List<(float, Pose)>();
        float turned = 0;
        foreach ((int index, Blow blow) in blows.Index())
        {
            Strike strike = blow.Strike.Each(pose => pose.Turned(0, turned));
            float start = index * Beat;
            keys.AddRange((start, strike.WindUp), (start + Contact, strike.Contact),
                (start + FollowThrough, strike.FollowThrough));
            turned += strike.Turn;
        }
        return [.. keys];
    }

    static Phrase WithEvents(Phrase phrase, Blow[] blows)
    {
        foreach ((int index, Blow blow) in blows.Index())
        {
            float start = index * Beat;
            phrase = phrase.Calling(start + Announcement, blow.Announces).Calling(start + Contact, blow.Deals)
                .Calling(start + Check, MotionEvents.AttackStop);
        }
        return phrase;
    }
}
