/*
 * Binds each effect recipe to a name, a length and a level, and so makes the clips the game plays.
 * OneShot gives a single clip, Takes an array of variants of one recipe, and Loop a repeating
 * clip. Fields are initialised from top to bottom, so Hits must follow the arrays it joins, and
 * All must come last.
 */
using static Towerline.Content.Mastering;

namespace Towerline.Content;

/// <summary>
/// Every sound effect, with its length in seconds and its loudness in decibels. They are balanced against each other
/// and the music for sources at full volume; the footsteps and the wind allow for the lower volumes the hero sets.
/// </summary>
public static class Sounds
{
    // Getting about.
    public static readonly SoundClip[] Footsteps = Takes(6, "footstep", 0.2f, -17, MovementSounds.Footstep);
    /// <summary>
    /// The recipe draws its pitch from the dice, so the takes differ. The reel starts at 0.02 and
    /// lasts 0.4, which leaves 0.08 seconds for the reverb.
    /// </summary>
    public static readonly SoundClip[] LineShots = Takes(4, "line shot", 0.5f, -19, MovementSounds.LineShot);
    public static readonly SoundClip[] SwingWhooshes = Takes(4, "swing", 0.9f, -20, MovementSounds.Swing);
    /// <summary>
    /// The length is the same constant that the recipe cross-fades to, so the clip's end meets its
    /// start.
    /// </summary>
    public static readonly SoundClip WindLoop = Loop("wind", AmbientSounds.WindSeconds, -20, AmbientSounds.Wind);
    public static readonly SoundClip JumpPuff = OneShot("jump puff", 0.3f, -22, MovementSounds.JumpPuff);
    public static readonly SoundClip Landing = OneShot("landing", 0.45f, -17, MovementSounds.Landing);
    /// <summary>
    /// Levels nearer zero are louder: -11 is the top of this table, shared with the gunshot and the
    /// knock-outs.
    /// </summary>
    public static readonly SoundClip Squash = OneShot("squash", 0.9f, -11, MovementSounds.Squash);
    public static readonly SoundClip BoneCrack = OneShot("bone crack", 0.35f, -19, MovementSounds.BoneCrack);
    /// <summary>
    /// The spray starts at 0.04 and lasts 1.3 seconds, so a length under 1.34 would cut it.
    /// </summary>
    public static readonly SoundClip Splash = OneShot("splash", 1.4f, -16, MovementSounds.Splash);

    // Fighting.
    public static readonly SoundClip[] Punches = Takes(4, "punch", 0.3f, -14, FightSounds.Punch);
    public static readonly SoundClip[] Kicks = Takes(3, "kick", 0.35f, -13, FightSounds.Kick);
    /// <summary>
    /// Holds the same seven clip objects as Punches and Kicks, not new takes.
    /// </summary>
    public static readonly SoundClip[] Hits = [.. Punches, .. Kicks];
    public static readonly SoundClip[] MissedBlows = Takes(4, "missed blow", 0.25f, -21, FightSounds.MissedBlow);
    public static readonly SoundClip[] FightMoves = Takes(4, "fight move", 0.35f, -24, FightSounds.Move);
    public static readonly SoundClip SwordSlash = OneShot("sword slash", 0.5f, -19, FightSounds.SwordSlash);
    public static readonly SoundClip SwordLunge = OneShot("sword lunge", 0.7f, -18, FightSounds.SwordLunge);
    public static readonly SoundClip[] SwordImpacts = Takes(4, "sword impact", 0.6f, -15, FightSounds.SwordImpact);
    public static readonly SoundClip StarThrow = OneShot("star throw", 0.6f, -21, FightSounds.StarThrow);
    public static readonly SoundClip Gunshot = OneShot("gunshot", 1.1f, -11, FightSounds.Gunshot);
    public static readonly SoundClip[] KnockOuts = Takes(3, "knock-out", 1, -11, FightSounds.KnockOut);
    /// <summary>
    /// A cry lasts 0.8 seconds at most, which leaves at least 0.1 for its reverb.
    /// </summary>
    public static readonly SoundClip[] CriminalCries = Takes(6, "cry", 0.9f, -20, VoiceSounds.Cry);

    // The city and the hero's home.
    public static readonly SoundClip StreetLoop =
        Loop("street", AmbientSounds.StreetSeconds, -32, AmbientSounds.Street);
    public static readonly SoundClip Door = OneShot("door", 1.1f, -17, HomeSounds.Door);
    public static readonly SoundClip BedIn = OneShot("bed in", 1.2f, -22, HomeSounds.BedIn);
    public static readonly SoundClip BedOut = OneShot("bed out", 1.1f, -23, HomeSounds.BedOut);
    /// <summary>
    /// The length sets the rhythm: the beeps are over at 0.45, so 0.55 seconds of silence follow
    /// before the next four.
    /// </summary>
    public static readonly SoundClip AlarmLoop = Loop("alarm", 1, -27, HomeSounds.Alarm);

    // Pages and rewards.
    public static readonly SoundClip Select = OneShot("select", 0.25f, -21, PageSounds.Select);
    public static readonly SoundClip Back = OneShot("back", 0.25f, -22, PageSounds.Back);
    /// <summary>
    /// The last chime note starts at 0.28 and rings for 0.8 seconds, so about 0.12 remain for the
    /// reverb.
    /// </summary>
    public static readonly SoundClip Buy = OneShot("buy", 1.2f, -18, PageSounds.Buy);
    public static readonly SoundClip Wear = OneShot("wear", 0.8f, -19, PageSounds.Wear);
    public static readonly SoundClip Coins = OneShot("coins", 0.7f, -21, PageSounds.Coins);
    public static readonly SoundClip MissionSuccess = OneShot("mission success", 3.2f, -14, Fanfares.Success);
    public static readonly SoundClip TitleSting = OneShot("title sting", 4, -14, Fanfares.Title);

    /// <summary>
    /// Hits repeats the clips of two other arrays, and Distinct keeps each of them in the list
    /// once.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> All = [.. ClipsOf(typeof(Sounds)).Distinct()];
}
