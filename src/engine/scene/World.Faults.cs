/*
 * Lets the game play on when a component throws: Guard runs one step and hands an exception to
 * ReportFault, which records and logs it, so the caller goes on to the next component.
 */
namespace Towerline.Engine;

public sealed partial class World
{
    readonly Action<string> log;
    readonly List<Fault> faults = [];

    /// <summary>Each distinct failure so far. The game plays on through them; tests and the driver do not.</summary>
    public IReadOnlyList<Fault> Faults => faults;

    public void Log(string line) => log(line);

    internal void Guard<T>(T component, Action<T> step) where T : Component =>
        Guard(component, step, static (target, call) => call(target));

    internal void Guard<T, TArgument>(T component, in TArgument argument, Action<T, TArgument> step) where T : Component
    {
        try
        {
            step(component, argument);
        }
        catch (Exception error)
        {
            ReportFault(component, error);
        }
    }

    internal void ReportFault(Component component, Exception error)
    {
        var fault = new Fault(component.ToString(), error);
        // Compares the component's text and the message, so a step that fails the same way each
        // frame is logged once.
        if (faults.Exists(known => known.Component == fault.Component && known.Error.Message == error.Message))
            return;
        faults.Add(fault);
        Log(fault.ToString());
    }
}
