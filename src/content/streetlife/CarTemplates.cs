/*
 * Builds one traffic template for each paint. A car's root carries its solid shape and its
 * driving, while what is seen comes from Model, which holds all the bodies without meshes and is
 * obtained through BorrowedModel. Car then puts the meshes of its own paint on those bodies and
 * switches them off, leaving ChooseCar with nothing chosen. Renderers and meshes are matched by
 * index, so both must follow the order of CarBodies.All.
 */
namespace Towerline.Content;

/// <summary>The cars in the traffic, one template for each paint.</summary>
public static class CarTemplates
{
    /// <summary>One speed for all, so that none catches up with the one ahead.</summary>
    public const float Speed = 8;

    /// <summary>
    /// Bodies are hidden 5 short of CarReach.
    /// </summary>
    public const float Sight = StreetLife.CarReach - 5;

    static readonly LayerSet Cars = LayerSet.Of(Layers.Vehicle);
    static readonly LayerSet Bodies = LayerSet.Of(Layers.Ignored, Layers.NPC, Layers.Ragdoll);

    static readonly Material Beams = new()
    {
        Texture = Painter.Texture("Headlight beams", 32, 32, painter => painter.Shade(pixel =>
        {
            (float across, float along) = (MathF.Abs(pixel.X / 16 - 1), pixel.Y / 32);
            // The cone widens from 0.4 of the half width beside the car to all of it at the far
            // end. Half-way along its edge is at 0.7, where Ease is given 0; at 0.35 it is given
            // 1.
            float cone = Maths.Ease(2 * (1 - across / (0.4f + 0.6f * along)));
            return Colour.Hex(0xFFF0C8).WithAlpha(0.55f * cone * Maths.Ease(along * 8) * Maths.Ease(1 - along));
        }), repeats: false),
        Blending = Blending.Additive,
        Lit = false,
        GlowsOnlyAfterDark = true,
    };

    /// <summary>
    /// Lies 0.06 up, above the shade at 0.04, and runs from z = 1.8 to 10.8 ahead of the car.
    /// </summary>
    static readonly Mesh LitRoad = new MeshBuilder()
        .Quad(new(-2.2f, 0.06f, 1.8f), Vector3.Right * 4.4f, Vector3.Forward * 9,
            Colour.White, Vector2.Zero, Vector2.One)
        .Build();

    /// <summary>The volume behind a stopped car: round, so that it also catches one that comes round a bend.</summary>
    public static readonly ObjectTemplate Touch = new(VehicleAI.TouchName, touch =>
    {
        touch.Layer = Layers.Ignored;
        // Covers z from -4 to -0.6, which reaches 1.9 behind a saloon's tail.
        touch.Add(new SphereShape { Centre = new(0, 0.6f, -2.3f), Radius = 1.7f, IsTrigger = true, Touches = Cars });
        touch.Add<VehicleInteract>();
    });

    /// <summary>Every body and the shadow, which any paint can be put on.</summary>
    internal static readonly ObjectTemplate Model = new("Car_Model", model =>
    {
        Renderer[] bodies = [.. CarBodies.All.Select(body => model.AddChild(body.Name)
            .Add(new CarOutline { Blocks = body.Outline }).Owner
            .Add(new Renderer
            {
                Material = CarBody.Material,
                CoarseBeyond = CarBody.CoarseBeyond,
                HiddenBeyond = Sight,
            }))];
        SceneObject shadow = model.AddChild("Shadow"), shade = shadow.AddShade("Shade", 1, 0.55f, height: 0.04f);
        (shade.LocalScale, shade.Get<Renderer>().HiddenBeyond) = (new Vector3(3, 6.2f, 1), 60);
        // The beams hang under the shadow object, so switching that off puts out both.
        shadow.AddGlowing("Beams", LitRoad, Beams).HiddenBeyond = 90;
        model.Add(new ChooseCar { carMeshes = [.. bodies.Select(body => body.Owner)], shadowMesh = shadow });
        model.AddChild("Spawn_Check", new Vector3(0, 0.6f, 2)).Add<PedestrianRemover>();

        // Cars that are too far off to move must not be driven into. Out there, whoever comes up behind is removed.
        SceneObject guard = model.AddVolume("Tail_Guard", new(0, 0.6f, -4.6f), new Vector3(1, 0.5f, 3), Cars);
        guard.Add<DeletePedOnTouch>();
        model.Add(new StreetModel { Renderers = bodies, WhileOutOfSight = guard, Sight = Sight, TurnRate = 11 });
    });

    public static readonly ObjectTemplate[] All = [.. CarBodies.Paints.Select(Car)];

    static ObjectTemplate Car(Colour paint)
    {
        // Meshes are built when first asked for and then shared by all cars of this paint. Eight
        // paints, four bodies and two levels of detail would otherwise mean 64 meshes at once.
        Lazy<(Mesh Fine, Mesh Coarse)[]> meshes =
            new(() => [.. CarBodies.All.Select(body => (body.Fine(paint).Build(), body.Coarse(paint).Build()))]);
        return new ObjectTemplate("Car", root =>
        {
            (root.Tag, root.Layer) = (Tags.Pedestrian, Layers.Vehicle);
            // The root is solid in the saloon's shape whichever body is shown; each body's own
            // blocks are in its CarOutline.
            root.Add(new MeshShape { Blocks = CarBodies.Saloon.Outline, Touches = Bodies });
            root.Add(new VehicleAI { Speed = Speed });

            StreetModel shown = BorrowedModel.For(root, Model).Get<StreetModel>();
            for (int i = 0; i < shown.Renderers.Length; i++)
            {
                // Writes both meshes and the active state of every body, so nothing set for
                // another paint can linger.
                Renderer body = shown.Renderers[i];
                body.Owner.Active = false;
                (body.Mesh, body.CoarseMesh) = meshes.Value[i];
            }
            ChooseCar choice = shown.Owner.Get<ChooseCar>();
            // Clears the choice and turns off the shadow and the tail guard. Model always sets
            // WhileOutOfSight, which is what the "!" relies on.
            choice.carChosen = choice.shadowMesh.Active = shown.WhileOutOfSight!.Active = false;
        });
    }
}
