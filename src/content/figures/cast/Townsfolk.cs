/*
 * Builds looks for passers-by and for one police officer out of small pieces made by Faces,
 * Garments and Hats. A look is a name and a physique, followed by its pieces. The order of the
 * pieces matters, since later paint covers earlier paint: skin comes first, and a jacket, tie or
 * marking follows the garment it lies on. The two public fields are filled once, when the class is
 * initialised, and the looks are plain data until a figure is made from them.
 */
using static Towerline.Content.Faces;
using static Towerline.Content.Garments;
using static Towerline.Content.Hats;
using static Towerline.Content.Zone;

namespace Towerline.Content;

/// <summary>The people in the streets, in light and friendly colours, and the hero's police contact.</summary>
public static class Townsfolk
{
    /// <summary>
    /// An int and not a Dye, because Smile takes its lips as an int.
    /// </summary>
    const int Lipstick = 0xB8404E;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these dyes must stay above the looks
    /// that use them. Moved below, they would still hold their default value when the looks are
    /// built.
    /// </summary>
    static readonly Dye White = 0xF1EFE8, Denim = 0x4670A3, Navy = 0x22345C, Gold = 0xEFC245;
    static readonly Dye Raven = 0x211A17, Chestnut = 0x5E3820, Blond = 0xDDB65E, Ginger = 0xB5562A, Grey = 0xC5C5C8;

    /// <summary>
    /// Garments are layered here by height. The commuter's skirt ends at 0.55, so her navy trousers
    /// show below it. The builder's marking comes after his jacket and has no Front, so the stripe
    /// from 1.04 to 1.08 runs right round him, across the open gap too.
    /// </summary>
    public static readonly IReadOnlyList<FigureLook> Pedestrians =
    [
        new("Banker", Physique.Average, Skin(Pale), Smile(), ShortHair(Chestnut), Top(White), Tie(0x2C8CC9),
            Trousers(0x66748A),
            Jacket(0x66748A), Shoes(0x4A2E1E)),
        new("Student", Physique.Slim, Skin(Brown), Smile(), Curls(Raven), Top(0xF2C230), Trousers(Denim),
            Backpack(0x3F9463), Trainers(White)),
        new("Shopper", Physique.Slight, Skin(Pale), Smile(Lipstick), LongHair(Blond), Top(0xF08FA4, ShortSleeves),
            Skirt(0xF08FA4), Belt(White),
            Shoes(White)),
        new("Jogger", Physique.Slight, Skin(Tan), Smile(Lipstick), Ponytail(Chestnut), Top(0xA6DB4B, NoSleeves),
            Trousers(0x54428C, 0.36f),
            Trainers(0xFF8A5C)),
        new("Builder", Physique.Burly, Skin(Olive), Smile(), Cropped(Raven), Beard(Raven, 0.4f), HardHat(0xFAD02C),
            Top(White, ShortSleeves),
            Trousers(Denim), Jacket(0xFF8A24, NoSleeves), Marking(Parts.Torso, 0xE9EEF2, Band(1.04f, 1.08f)),
            Boots(0x9A6B38)),
        new("Grandfather", Physique.Stout, Skin(Pale), Smile(), Cropped(Grey), Beard(Grey), Glasses(Chestnut),
            Brimmed(0x9C8560, Chestnut),
            Top(0xCFE0EE), Trousers(0x7A6A55), Jacket(0x5F8A5A), Shoes(Chestnut)),
        new("Commuter", Physique.Slight, Skin(Dark), Smile(Lipstick), Bun(Raven), Top(White), Trousers(Navy),
            Jacket(0xD9A04E), Skirt(0x3F6F78, 0.55f), Boots(Chestnut)),
        new("Tourist", Physique.Stout, Skin(Tan), Smile(), Cropped(Ginger), Cap(White), Top(0x39B5D6, ShortSleeves),
            Marking(Parts.Top, 0xFFF1A8, Band(0.96f, 1.32f) & Middle(0.13f) & Blotches(0.035f, 0.3f)),
            Trousers(0xD6C598, 0.52f), Trainers(0x8A6A48)),
        new("Painter", Physique.Slight with { Height = 1 }, Skin(Pale), Smile(Lipstick), LongHair(Ginger),
            Glasses(Raven), Striped(White, Navy),
            Trousers(0x6FA3CF, 0.16f), Shoes(0xF2C230)),
        new("Skater", Physique.Wiry, Skin(Olive), Smile(), Cropped(Chestnut), Beanie(0xF29A3A), Top(White),
            Trousers(0xB8A67E),
            Jacket(0x8B62C9, RolledSleeves), Trainers(Navy)),
        new("Grandmother", Physique.Slight with { Height = 0.93f, Belly = 1.25f }, Skin(Tan), Smile(Lipstick),
            Bun(Grey), Glasses(0x7A4A8A),
            Top(White), Jacket(0xB79AD9), Skirt(0x4D7F8C, 0.42f), Shoes(Chestnut)),
        new("Teacher", Physique.Average, Skin(Dark), Smile(), ShortHair(Raven), Beard(Raven),
            Top(0x9CCBF0, RolledSleeves), Trousers(0xC4B08A),
            Belt(Chestnut), Shoes(Chestnut)),
    ];

    /// <summary>
    /// In the zones &amp; binds tighter than |, so in the navy torso marking Front limits the
    /// pocket stroke but not the shoulder patches. The sleeve badge is navy from 1.19 to 1.27 with
    /// gold from 1.21 to 1.25 painted after it, which leaves a navy rim of 0.02 above and below.
    /// The trouser stripe starts at 0.1, just over the shoe tops at 0.09.
    /// </summary>
    public static readonly FigureLook PoliceOfficer =
        new("Police officer", Physique.Average with { Height = 1.06f, Width = 1.15f }, Detail.Fine,
        Skin(Brown), Smile(), Cropped(Raven),
        Marking(Parts.Head, Raven, Front & Stroke(0, 1.451f, 0.022f, 1.447f, 0.011f)), PeakedCap(Navy, Gold),
        Top(0x6F9BD6), Tie(Navy), Trousers(Navy), Belt(0x14161A), Shoes(0x14161A),
        Marking(Parts.Legs, Gold, Flank(0.006f) & ~Middle(0.085f) & Above(0.1f)),
        Marking(Parts.Torso, Navy,
            Front & Stroke(0.05f, 1.19f, 0.1f, 1.19f, 0.022f) | Above(1.33f) & Flank(0.022f) & ~Middle(0.07f)),
        Marking(Parts.Arms, Navy, Band(1.19f, 1.27f) & Flank(0.028f) & ~Middle(0.17f)),
        Marking(Parts.Arms, Gold, Band(1.21f, 1.25f) & Flank(0.012f) & ~Middle(0.17f)),
        Piece.Shaped(sculpt => sculpt
            .Blob(Gold, Bones.Spine2, new(-0.075f, 1.245f, 0.094f), new(0.02f, 0.025f, 0.008f))
            .Box(0x14161A, Bones.Spine2, new(0.085f, 1.28f, 0.088f), new(0.03f, 0.05f, 0.025f))
            .Box(0x14161A, Bones.Hips, new(0.148f, 0.88f, -0.03f), new(0.035f, 0.12f, 0.06f))));
}
