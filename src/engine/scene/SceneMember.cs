using System.Diagnostics.CodeAnalysis;

namespace Towerline.Engine;

/// <summary>A scene object or a component: something that can be removed while others still refer to it.</summary>
public abstract class SceneMember
{
    internal bool IsRemoved { get; private protected set; }

    /// <summary>Removes it at the end of the frame. Asking twice does no harm.</summary>
    public abstract void Remove();

    internal abstract void RemoveNow();
}

public static class Existence
{
    /// <summary>
    /// The one test for "missing": false for a reference never set, and for one to something removed.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this SceneMember? member) => member is { IsRemoved: false };
}
