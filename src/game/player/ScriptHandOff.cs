namespace Towerline.Game;

/// <summary>
/// Switches the player's other behaviours, listed by type name, for as long as one way of moving has him: swimming,
/// climbing, hanging from a ledge.
/// </summary>
/// <param name="occasion">What begins it, as the warning about a wrong name puts it: "grab" or "enter".</param>
sealed class ScriptHandOff(string occasion)
{
    public bool HandedOver { get; private set; }

    /// <summary>For every step: switches when <paramref name="holding"/> begins, and back when it ends.</summary>
    public void Follow(SceneObject player, bool holding, string[]? toDisable, string[]? toEnable)
    {
        if (holding == HandedOver)
            return;
        HandedOver = holding;
        Switch(player, toDisable, !holding, "disable");
        Switch(player, toEnable, holding, "enable");
    }

    void Switch(SceneObject player, string[]? names, bool enabled, string verb)
    {
        foreach (string name in names ?? [])
        {
            if (Named(player, name) is { } script)
                script.Enabled = enabled;
            else if (HandedOver)
                player.World.Log($"<color=red>The script to {verb} on {occasion} named: </color>\"{name}\""
                    + "<color=red> was not found on the player</color>");
        }
    }

    static Behaviour? Named(SceneObject player, string typeName)
    {
        for (int i = 0; i < player.Components.Count; i++)
            if (player.Components[i] is Behaviour script && script.GetType().Name == typeName)
                return script;
        return null;
    }
}
