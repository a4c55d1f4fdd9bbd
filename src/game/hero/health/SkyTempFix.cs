namespace Towerline.Game;

/// <summary>A volume round the hero: time in the air beside a criminal is a fight, not a fall.</summary>
public sealed class SkyTempFix : Behaviour
{
    public GetUpMechanic getUpScript = null!;

    protected override void TriggerStay(Shape other)
    {
        if (other.Tag == Tags.Criminal)
            getUpScript.fallTime = 0;
    }
}
