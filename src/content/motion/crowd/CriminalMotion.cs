using static Towerline.Content.CriminalMoves;
using static Towerline.Game.CriminalParameters;

namespace Towerline.Content;

/// <summary>
/// The state graphs of the criminals: the same states for all, in the stance and with the blows of each kind.
/// </summary>
public static class CriminalMotion
{
    const string Idle = "Idle";

    static readonly Transition Recovers = new(Idle, 0.15f) { ExitTime = 1 };

    /// <summary>The ways of moving about. Each is a state named after the bool that asks for it.</summary>
    static readonly string[] Moves = [Run, StrafeLeft, StrafeRight, WalkBackwards];

    static readonly Clip Charge =
        (Gait.Run with
        {
            Speed = 5,
            Seconds = 0.62f,
            Contact = 0.24f,
            Lift = 0.36f,
            Lean = 20,
            Width = 0.1f,
            ArmsOut = 20,
            ArmSwing = 44,
        })
        .Phrase().Bake(Run);

    static readonly State[] Knocks =
    [
        new(CriminalStates.Falling, Falling.Bake(CriminalStates.Falling))
        {
            EaseIn = 0.15f,
            Transitions = [new(Idle, 0.2f) { When = thug => !thug.GetBool(Fall) }],
        },
        OneOff(CriminalStates.GetUp, GetUp, 0),
        .. CriminalStates.Hits.Zip(Hits, (name, hit) => OneOff(name, hit, 0.04f)),
    ];

    public static readonly StateGraph Unarmed =
        GraphOf(Brawler, 0.012f, [Strikes.Haymaker, Strikes.FrontKick, Strikes.Uppercut, Strikes.Hammer]);

    public static readonly StateGraph MeleeWeapon =
        GraphOf(WithClub, 0.005f,
            [WeaponStrikes.Slash, WeaponStrikes.Chop, WeaponStrikes.Backhand, WeaponStrikes.Thrust]);

    /// <summary>At close quarters he only ever uses the first attack, a blow with the pistol's butt.</summary>
    public static readonly StateGraph Firearm =
        GraphOf(WithPistol, 0, [Strikes.Haymaker], OneOff(CriminalStates.PistolShoot, Shoot, 0.1f));

    public static readonly StateGraph Boss =
        GraphOf(Looming, 0, [Strikes.Haymaker, Strikes.Hammer, Strikes.Roundhouse, Strikes.Uppercut]);

    /// <summary>His sword is drawn for the second and third attacks.</summary>
    public static readonly StateGraph SwordBoss =
        GraphOf(Looming, 0, [Strikes.Cross, WeaponStrikes.Slash, WeaponStrikes.Backhand, Strikes.FrontKick]);

    static StateGraph GraphOf(Pose stance, float bounce, Strike[] attacks, params State[] others) => new(
    [
        new(Idle, Waiting(stance, bounce).Bake(Idle))
        {
            Transitions = [.. Moves.Select(move => new Transition(move, 0.15f) { When = thug => thug.GetBool(move) })],
        },
        Moving(Charge),
        Moving(Edging(stance, -90).Bake(StrafeLeft)),
        Moving(Edging(stance, 90).Bake(StrafeRight)),
        Moving(Edging(stance, 180).Bake(WalkBackwards)),
        .. CriminalStates.Attacks.Zip(attacks, (name, strike) => OneOff(name, Attack(stance, strike), 0.1f)),
        .. Knocks,
        .. others,
    ]);

    static State Moving(Clip clip) =>
        new(clip.Name, clip) { Transitions = [new(Idle, 0.2f) { When = thug => !thug.GetBool(clip.Name) }] };

    static State OneOff(string name, Phrase phrase, float easeIn) =>
        new(name, phrase.Bake(name)) { EaseIn = easeIn, Transitions = [Recovers] };
}
