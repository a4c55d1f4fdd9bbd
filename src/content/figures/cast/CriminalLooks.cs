/*
 * Lists the gang members by how they are armed: empty hands, a melee weapon or a pistol. An entry
 * pairs a FigureLook with an optional Prop, and CriminalLook.AddTo later turns it into a figure in
 * the scene. The colours and the two shared markings are declared above the lists because static
 * fields initialise in text order; below them, the lists would take unset values.
 */
using static Towerline.Content.Faces;
using static Towerline.Content.Garments;
using static Towerline.Content.Hats;
using static Towerline.Content.Zone;

namespace Towerline.Content;

/// <summary>The gangs. They all wear red on dark cloth, as no passer-by does, so they can be told from afar.</summary>
public static class CriminalLooks
{
    static readonly Dye Red = 0xD92B2B, Black = 0x2D2F36, Slate = 0x444A57, Leather = 0x4A3328;

    /// <summary>
    /// Two strokes that part at (0, 1.15), one rising to 1.23 and one falling to 1.07. It belongs
    /// after the top, jacket or coat in a list, or that garment would cover it.
    /// </summary>
    static readonly Piece GangMark =
        Marking(Parts.Torso, Red,
            Back & (Stroke(0, 1.15f, 0.065f, 1.23f, 0.026f) | Stroke(0, 1.15f, 0.065f, 1.07f, 0.026f)));

    /// <summary>
    /// Edge keeps only the outlines of the blotches. It goes before the top, so that sleeves hide
    /// what they cover.
    /// </summary>
    static readonly Piece Tattoos =
        Marking(Parts.Arms, 0x1F2C44, Band(0.9f, 1.28f) & Blotches(0.035f, 0.5f).Edge(0.009f), 0.8f);

    /// <summary>
    /// Weapon is left null, so AddTo puts nothing in the hand and returns no muzzle.
    /// </summary>
    public static readonly IReadOnlyList<CriminalLook> Unarmed =
    [
        new(new("Bruiser", Physique.Burly, Skin(Tan), Scowl(), Beard(0x2A1E18), Tattoos, Top(Black, NoSleeves),
            GangMark, Trousers(0x4B5240), Belt(Red), Boots(Black), Gloves(Red, 0.87f))),
        new(new("Punk", Physique.Wiry, Skin(Pale), Scowl(), Crest(Red), Top(Red), Trousers(Slate), Jacket(Black),
            GangMark, Pauldrons(0x8A919C, 0.85f), Boots(Leather))),
        new(new("Prowler", Physique.Average, Skin(Olive), Scowl(), Top(Slate), Hood(Slate), Kerchief(Red), Gloves(Red),
            GangMark,
            Trousers(Black), Trainers(Red))),
        new(new("Burglar", Physique.Stout, Hide(Pale), Scowl(), Striped(Black, 0x8A919C), Balaclava(Red),
            Trousers(Black), Gloves(Red), Boots(Slate))),
    ];

    /// <summary>
    /// These props do not equal Weapons.Pistol, so AddTo returns the figure without a muzzle.
    /// </summary>
    public static readonly IReadOnlyList<CriminalLook> WithMeleeWeapon =
    [
        new(new("Slugger", Physique.Burly, Skin(Brown), Scowl(), Cropped(0x17120F), Cap(Red, backwards: true), Top(Red),
            Trousers(0x2E3A52),
            Jacket(Black, NoSleeves), GangMark, Trainers(Black)), Weapons.Bat),
        new(new("Wrecker", Physique.Stout, Skin(Pale), Scowl(), Beard(0x8A4520), Beanie(Red), Tattoos,
            Top(Slate, ShortSleeves), Trousers(Black),
            Jacket(Leather, NoSleeves), GangMark, Gloves(Red), Boots(Leather)), Weapons.Pipe),
        new(new("Breaker", Physique.Wiry, Hide(Tan), Scowl(), Top(Black), Balaclava(Slate), Trousers(Black), Belt(Red),
            GangMark,
            Marking(Parts.Arms | Parts.Legs, Red, Flank(0.018f)), Gloves(Red), Trainers(Slate)), Weapons.Crowbar),
    ];

    /// <summary>
    /// AddTo adds a muzzle only when the weapon equals Weapons.Pistol. A different gun listed here
    /// would be held but would come without one until that test is widened.
    /// </summary>
    public static readonly IReadOnlyList<CriminalLook> WithFirearm =
    [
        new(new("Enforcer", Physique.Average, Skin(Pale), Scowl(), Cropped(0x2A1E18), Shades(), Brimmed(Black, Red),
            Top(Red), Tie(Black),
            Trousers(Black), Coat(0x4A2226), GangMark, Gloves(Black), Shoes(Black)), Weapons.Pistol),
        new(new("Raider", Physique.Burly, Hide(Dark), Scowl(), Top(Red), Balaclava(Black), Trousers(Slate),
            Jacket(Black, NoSleeves), GangMark,
            Marking(Parts.Torso, 0xC9A545, Sash(0.045f) & Stripes(spot => spot.Y, 0.025f, 0.6f) & Front), Gloves(Black),
            Boots(Black)), Weapons.Pistol),
        new(new("Lookout", Physique.Slight with { Height = 1.02f, Width = 1 }, Skin(Tan), Scowl(), Ponytail(0x17120F),
            Kerchief(Red), Top(Black),
            Trousers(Black), Jacket(0x8C1F26, RolledSleeves), Gloves(Black), Boots(Leather)), Weapons.Pistol),
    ];
}
