/*
 * Builds the roof scene behind the menus: simplified city buildings, a ground plane and a modelled
 * rooftop. Build places the scenery under one object, then sets the roof at Place, turned to the
 * tower, and returns it so that callers can position things from it. Scenery and roof are modelled
 * on first use and kept, so later builds only place them again. AddHero is separate, and works
 * under any parent.
 */
namespace Towerline.Content;

/// <summary>
/// The roof that the main menu plays on, with the city's own buildings round it. Its origin is the spot on the
/// parapet where the hero stands, and its +z points at the tower.
/// </summary>
public static class MenuRoof
{
    /// <summary>
    /// Cameras use this and the ground is sized from it. It has to stay above Reach, or the
    /// furthest buildings would be cut off.
    /// </summary>
    public const float FarClip = 820;

    const float Side = 18, ParapetHeight = 0.55f, Coping = 0.9f, Clearing = 50, OpenView = 160, Reach = 600;

    public static readonly Vector3 Middle = new(-1, -ParapetHeight, -4.2f);

    static readonly Vector3 Place = new(130, 62, -130);
    static readonly Lazy<Fixture[]> Scenery = new(() => [.. Skyline(), Ground()]);
    static readonly Lazy<Fixture> Roof = new(ModelRoof);

    public static SceneObject Build(World world)
    {
        SceneObject skyline = world.Create("Skyline");
        foreach (Fixture fixture in Scenery.Value)
            fixture.Place(skyline);
        return Roof.Value.At(Place, (CityPlan.Shipped.Tower.Plot.Centre - Place).Heading).Place(skyline);
    }

    /// <summary>The hero at his ease. Returns what dresses him.</summary>
    public static DisplaySuit AddHero(SceneObject parent, Vector3 position, float yaw)
    {
        SceneObject model = parent.AddChild("Hero_Place", position, new Vector3(0, yaw, 0)).AddChild("Hero_Model");
        SceneObject body = HeroFigure.AddTo(model).Body.Owner;
        model.Add(new ClipPlayer { Clips = [ShowcaseMotion.Idle], PlaysWhenShown = true });
        return body.Add(new DisplaySuit { suitTextures = Suits.Textures });
    }

    /// <summary>
    /// Leaves out what is too low and far to be worth drawing, and what is so tall and near that it blocks the view.
    /// </summary>
    static IEnumerable<Fixture> Skyline()
    {
        // At a distance of 100 a building must be between 11.1 and 62 - 36 = 26 high; at 260 the
        // range is 28.9 to 122. The two limits cross near 70, so nothing closer than that is
        // shown, although Clearing is 50.
        static bool Shows(CityBuilding building) =>
            Vector3.Distance(building.Plot.Centre, Place.Flat) is > Clearing and < Reach and var distance
            && building.Height > distance / 9 && building.Height < Place.Y + (distance - OpenView) * 0.6f;

        return CityPlan.Shipped.Blocks
            .SelectMany(block => BuildingModel.Of([.. block.Buildings.Where(Shows)], doors: []))
            .Select(JustItsLook);
    }

    /// <summary>
    /// Works on copies, down through the nested parts, and drops collision, outlines and shadows,
    /// which distant scenery does without.
    /// </summary>
    static Fixture JustItsLook(Fixture fixture) => fixture with
    {
        Mesh = fixture.CoarseMesh ?? fixture.Mesh,
        CastsShadow = false,
        Solids = [],
        Outline = [],
        Equip = null,
        Parts = [.. fixture.Parts.Where(RisesAboveTheStreet).Select(JustItsLook)],
    };

    /// <summary>
    /// A part without a mesh compares as false, so it is dropped together with any parts of its
    /// own.
    /// </summary>
    static bool RisesAboveTheStreet(Fixture part) => part.Mesh?.Bounds.Max.Y > 2 * CityBuilding.ShopHeight;

    static Fixture Ground() => new("Ground")
    {
        Mesh = new MeshBuilder().Floor(Plot.Around(Place, 2 * FarClip, 2 * FarClip), 0, Colour.Hex(0x565C68)).Build(),
    };

    static Fixture ModelRoof()
    {
        // The roof runs from -10.8 to 7.2 across and from -17.55 to 0.45 along. The front coping
        // is 0.9 deep and so is centred on z = 0, under the hero's feet at the origin.
        var outline = new Plot(-Side * 0.6f, Coping / 2 - Side, Side * 0.4f, Coping / 2);
        Plot felt = outline.Grown(-Coping);
        (Colour stone, Colour brick) = (Colour.Hex(0xB4AEA6), Colour.Hex(0x7A5048));
        // Heights count down from the top of the coping at 0: the floor lies at -0.55, and the
        // walls reach -62, which is street level because Place is 62 up.
        var mesh = new MeshBuilder { PlainUv = GroundMaterials.RoofPlainUv }
            .Floor(outline.Grown(-0.1f), -ParapetHeight, Colour.Hex(0x747C88), GroundMaterials.RoofTile)
            .Sides(outline.Grown(-0.1f), -Place.Y, -ParapetHeight, brick, brick);
        foreach (Plot strip in outline.Without(felt))
        {
            // The brick is drawn in by 0.08 and the slabs by only 0.008, so the stone overhangs by
            // 0.072. That is why the slabs need a bottom face.
            mesh.Box(strip.Grown(-0.08f).Between(-ParapetHeight, -0.14f), brick);
            foreach (Plot slab in strip.Tiles(1.5f))
                mesh.Box(slab.Grown(-0.008f).Between(-0.14f, 0),
                    stone.Shaded(0.92f + 0.1f * Noise.Hash((int)slab.West, (int)slab.South)), bottom: true);
        }
        AddClutter(mesh);
        return new Fixture("Roof") { Mesh = mesh.Build(), Material = GroundMaterials.Roof };
    }

    static void AddClutter(MeshBuilder mesh)
    {
        (Colour metal, Colour dark) = (Colour.Hex(0xB3BAC2), Colour.Hex(0x39404A));
        // The mast stands on the coping at height 0, while the tank and the hut stand on the roof
        // floor.
        Vector3 mast = new(3.6f, 0, 0), tank = new(-7, -ParapetHeight, -14), hut = new(3.4f, -ParapetHeight, -14);
        mesh.Rod(mast, mast + Vector3.Up * 0.12f, 0.16f, dark)
            .Rod(mast, mast + Vector3.Up * 4.6f, 0.035f, metal, endRadius: 0.015f);
        foreach (float height in new[] { 2.7f, 3.2f, 3.7f })
            mesh.Rod(mast + new Vector3(height / 5 - 1.1f, height, 0), mast + new Vector3(1.1f - height / 5, height, 0),
                0.012f, metal, sides: 5);

        mesh.Lathe(tank, 16, Colour.Hex(0x9A6A44), new(0, 1.6f), new(1.5f, 1.6f), new(1.42f, 4.2f))
            .Lathe(tank, 16, dark, new(1.62f, 4.15f), new(0, 5.1f));
        for (int leg = 0; leg < 4; leg++)
        {
            Vector3 outwards = Vector3.FromHeading(45 + 90 * leg);
            mesh.Rod(tank + outwards * 1.4f, tank + outwards * 1.15f + Vector3.Up * 1.6f, 0.07f, dark, sides: 5);
        }
        // The last box, the door, is 3.06 deep against the hut's 3, so it stands 0.03 proud and
        // does not flicker against the wall.
        mesh.Box(hut + Vector3.Up * 1.3f, new Vector3(3.2f, 2.6f, 3), Colour.Hex(0xA05A48))
            .Box(hut + Vector3.Up * 2.65f, new Vector3(3.5f, 0.14f, 3.3f), dark)
            .Box(hut + new Vector3(-0.5f, 1, 0), new Vector3(1, 2, 3.06f), Palette.Teal.Shaded(0.7f));
    }
}
