using System.Reflection;

namespace Towerline.Engine;

/// <summary>A component that the engine calls at fixed moments. It overrides the steps and handlers it needs.</summary>
public abstract class Behaviour : Component
{
    internal Steps Steps { get; private set; }

    /// <summary>The step lists that hold this behaviour now.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Lower runs first: the rank from the game's step order, then the order of creation.</summary>
    internal long Order { get; private set; }

    internal bool HasStarted { get; private set; }

    protected Clock Time => World.Time;

    protected InputFacade Input => World.Input;

    protected Physics Physics => World.Physics;

    protected Dice Dice => World.Dice;

    protected SavedKeys SavedKeys => World.SavedKeys;

    /// <summary>Runs once, before the first other step, so it sees what a spawner set.</summary>
    protected virtual void StartStep() { }

    protected virtual void PhysicsStep() { }

    protected virtual void FrameStep() { }

    /// <summary>Runs after all frame steps and after animation has posed the scene.</summary>
    protected virtual void LateStep() { }

    protected virtual void TriggerEnter(Shape other) { }

    /// <summary>Runs in every physics step of an overlap, the first included.</summary>
    protected virtual void TriggerStay(Shape other) { }

    protected virtual void TriggerExit(Shape other) { }

    /// <summary>Runs in every physics step in which this object's rigid body touches something.</summary>
    protected virtual void ContactStay(Contact contact) { }

    /// <summary>Runs for each touch of a move of this object's character capsule.</summary>
    protected virtual void CapsuleHit(Contact contact) { }

    /// <summary>Runs when the pointer goes down on this object's rectangle on a page.</summary>
    protected virtual void PointerDown() { }

    /// <summary>The first component of that type on this behaviour's own object.</summary>
    protected T Get<T>() where T : class => Owner.Get<T>();

    protected T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>Runs a routine up to its first wait, and the rest in later frames.</summary>
    protected TimedRoutine StartRoutine(IEnumerable<float> routine) => World.Start(new TimedRoutine(this, routine));

    private protected override void OnAttached()
    {
        (Steps, int rank) = World.Scheduler.Describe(GetType());
        Order = ((long)rank << 32) + Serial;
    }

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            World.Scheduler.Enlist(this);
    }

    internal static Steps StepsOf(Type type)
    {
        Steps Has(string method, Steps step) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Behaviour)
                ? Steps.None
                : step;

        return Has(nameof(PhysicsStep), Steps.Physics) | Has(nameof(FrameStep), Steps.Frame)
            | Has(nameof(LateStep), Steps.Late) | Has(nameof(TriggerEnter), Steps.TriggerEnter)
            | Has(nameof(TriggerStay), Steps.TriggerStay) | Has(nameof(TriggerExit), Steps.TriggerExit)
            | Has(nameof(ContactStay), Steps.Contact) | Has(nameof(CapsuleHit), Steps.CapsuleHit)
            | Has(nameof(PointerDown), Steps.PointerDown);
    }

    internal void Run(Steps step)
    {
        switch (step)
        {
            case Steps.Start: HasStarted = true; StartStep(); break;
            case Steps.Physics: PhysicsStep(); break;
            case Steps.Frame: FrameStep(); break;
            case Steps.Late: LateStep(); break;
        }
    }

    internal static void SendTrigger(Steps handler, Shape to, Shape other) =>
        to.Owner.Notify(handler, other, handler switch
        {
            Steps.TriggerEnter => static (behaviour, shape) => behaviour.TriggerEnter(shape),
            Steps.TriggerStay => static (behaviour, shape) => behaviour.TriggerStay(shape),
            _ => static (behaviour, shape) => behaviour.TriggerExit(shape),
        });

    internal static void SendContact(SceneObject to, in Contact contact) =>
        to.Notify(Steps.Contact, contact, static (behaviour, touch) => behaviour.ContactStay(touch));

    internal static void SendPointerDown(SceneObject to) =>
        to.Notify(Steps.PointerDown, 0, static (behaviour, _) => behaviour.PointerDown());

    internal static void SendCapsuleHit(SceneObject to, in Contact contact) =>
        to.Notify(Steps.CapsuleHit, contact, static (behaviour, touch) => behaviour.CapsuleHit(touch));
}
