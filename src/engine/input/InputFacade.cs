namespace Towerline.Engine;

/// <summary>
/// Buttons and axes by name. Frame steps and physics steps each have their own view of the devices, so each sees
/// every press, release and mouse movement exactly once, whatever the frame rate.
/// </summary>
public sealed class InputFacade
{
    /// <summary>How long the look still counts as dragging after the mouse has come to rest.</summary>
    const float DragHoldSeconds = 0.25f;

    readonly Clock time;
    readonly Dictionary<string, Channel> channels = [];
    readonly List<ScreenControl> controls = [];
    Vector3 arrivedMotion, frameMotion, motionOwedToPhysics, physicsMotion;
    float dragSeconds;
    bool dragJustBegan;

    internal InputFacade(Clock time) => this.time = time;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Whether the mouse should be captured: a track pad is shown, and no page frees the pointer.</summary>
    public bool WantsPointer { get; internal set; }

    /// <summary>Whether the look is being moved, which counts as dragging the track pad.</summary>
    public bool IsLooking => dragSeconds > 0;

    public bool Held(string button) => View(button).Down;

    public bool Pressed(string button) => View(button) is { Changed: true, Down: true };

    public bool Released(string button) => View(button) is { Changed: true, Down: false };

    public float Axis(string axis)
    {
        Vector3 motion = time.InPhysicsStep ? physicsMotion : frameMotion;
        float held = channels.TryGetValue(axis, out Channel? channel) ? channel.Value : 0;
        return held + axis switch
        {
            InputNames.MouseX => motion.X,
            InputNames.MouseY => motion.Y,
            InputNames.ScrollWheel => motion.Z,
            _ => 0,
        };
    }

    /// <summary>For devices: the button's key is now down or up.</summary>
    public void SetButton(string button, bool down) => SetAxis(button, down ? 1 : 0);

    /// <summary>For devices: the axis now rests at this value.</summary>
    public void SetAxis(string axis, float value)
    {
        Channel channel = ChannelOf(axis);
        channel.DeviceValue = value;
        channel.Refresh();
    }

    /// <summary>For devices: the look moved right and up by so many axis units.</summary>
    public void AddLook(float x, float y) => arrivedMotion += new Vector3(x, y, 0);

    /// <summary>For devices: the wheel turned.</summary>
    public void AddScroll(float notches) => arrivedMotion.Z += notches;

    /// <summary>For devices: lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (string name in channels.Keys)
            SetAxis(name, 0);
    }

    internal void Register(ScreenControl control) => controls.Add(control);

    internal bool IsShown(string input) => ChannelOf(input).ControlShown;

    internal void BeginFrame()
    {
        ReadScreenControls();
        foreach (Channel channel in channels.Values)
        {
            channel.Refresh();
            channel.ForFrames.Advance();
        }
        TakeMotion();
    }

    internal void BeginPhysicsStep()
    {
        foreach (Channel channel in channels.Values)
            channel.ForPhysics.Advance();

        // The game learns of a new drag in a frame step, so its first movement waits for the physics step after that.
        physicsMotion = dragJustBegan ? Vector3.Zero : motionOwedToPhysics;
        motionOwedToPhysics -= physicsMotion;
    }

    void ReadScreenControls()
    {
        controls.RemoveAll(static control => !control.Exists() || !control.Owner.Exists());
        foreach (Channel channel in channels.Values)
            (channel.HasControl, channel.ControlShown, channel.ControlValue) = (false, false, 0);
        foreach (ScreenControl control in controls)
        {
            for (int i = 0; i < control.Inputs.Length; i++)
            {
                Channel channel = ChannelOf(control.Inputs[i]);
                channel.HasControl = true;
                channel.ControlShown |= control.IsRunning;
                channel.ControlValue += control.IsRunning ? control.PointerValue(i) : 0;
            }
        }
    }

    void TakeMotion()
    {
        frameMotion = ChannelOf(InputNames.MouseX).IsDead ? arrivedMotion * Vector3.UnitZ : arrivedMotion;
        arrivedMotion = Vector3.Zero;
        motionOwedToPhysics = time.Scale > 0 ? motionOwedToPhysics + frameMotion : Vector3.Zero;

        bool moved = frameMotion.X != 0 || frameMotion.Y != 0
            || ChannelOf(InputNames.MouseX).Value != 0 || ChannelOf(InputNames.MouseY).Value != 0;
        dragJustBegan = moved && !IsLooking;
        dragSeconds = moved ? DragHoldSeconds : dragSeconds - time.UnscaledDelta;
    }

    ButtonView View(string button) => !channels.TryGetValue(button, out Channel? channel) ? default
        : time.InPhysicsStep ? channel.ForPhysics : channel.ForFrames;

    Channel ChannelOf(string name)
    {
        if (!channels.TryGetValue(name, out Channel? channel))
            channels[name] = channel = new Channel();
        return channel;
    }

    sealed class Channel
    {
        public float DeviceValue, ControlValue;
        public bool HasControl, ControlShown;
        public ButtonView ForFrames, ForPhysics;

        public float Value { get; private set; }

        /// <summary>The game takes an input away by hiding its on-screen control.</summary>
        public bool IsDead => HasControl && !ControlShown;

        public void Refresh()
        {
            bool wasDown = Value != 0;
            Value = IsDead ? 0 : ControlValue != 0 ? ControlValue : DeviceValue;
            if (wasDown == (Value != 0))
                return;
            ForFrames.QueueChange();
            ForPhysics.QueueChange();
        }
    }

    /// <summary>
    /// A button as one kind of step sees it: one change a step, so even the shortest tap is held once.
    /// </summary>
    struct ButtonView
    {
        // Taps made while no step runs would otherwise all be replayed after a pause.
        const int MostQueuedChanges = 4;

        int queuedChanges;

        public bool Down { get; private set; }

        public bool Changed { get; private set; }

        // Over the limit a change cancels the one before it, so the button still ends up as its key is.
        public void QueueChange() => queuedChanges += queuedChanges < MostQueuedChanges ? 1 : -1;

        public void Advance()
        {
            Changed = queuedChanges > 0;
            if (!Changed)
                return;
            queuedChanges--;
            Down = !Down;
        }
    }
}
