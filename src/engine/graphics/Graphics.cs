namespace Towerline.Engine;

/// <summary>What there is to see in a world, and under which sky. A renderer only reads it.</summary>
public sealed class Graphics
{
    readonly Clock time;

    internal Graphics(Clock time)
    {
        this.time = time;
        ResetAtmosphere();
    }

    public Roster<Renderer> Renderers { get; } = new();

    public Roster<ParticleEffect> Effects { get; } = new();

    public Roster<WorldText> Texts { get; } = new();

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Sun> Suns { get; } = new();

    public Roster<IndoorLight> IndoorLights { get; } = new();

    public Quality Quality { get; set; }

    public Sky Sky { get; set; } = Sky.Clear;

    /// <summary>Fog thickens with distance and is complete at the camera's far clip.</summary>
    public bool Fog { get; set; }

    public Colour FogColour { get; set; }

    /// <summary>A main camera inside this box is under water, and sees a short way through green murk.</summary>
    public Bounds Water { get; set; }

    /// <summary>The camera that draws to the screen.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (Camera camera in Cameras)
                if (camera.Target is null)
                    return camera;
            return null;
        }
    }

    internal Roster<SmoothDrawing> Smoothed { get; } = new();

    /// <summary>What to apply, after an object's own matrix, to draw it between two physics steps.</summary>
    public Matrix4x4 SmoothingOf(SceneObject drawn) =>
        drawn.FindAbove<SmoothDrawing>() is { IsRunning: true } smoothing
            ? smoothing.Correction(time.StepFraction)
            : Matrix4x4.Identity;

    internal void ResetAtmosphere() =>
        (Sky, Fog, FogColour, Water) = (Sky.Clear, false, Colour.Hex(0xC4DCEE), Bounds.Empty);

    internal void BeforePhysicsStep()
    {
        foreach (SmoothDrawing smoothing in Smoothed)
            smoothing.BeginStep();
    }

    internal void AfterPhysicsStep()
    {
        foreach (SmoothDrawing smoothing in Smoothed)
            smoothing.EndStep();
    }

    internal void AdvanceParticles()
    {
        foreach (ParticleEffect effect in Effects)
            effect.Advance(time.Delta);
    }
}
