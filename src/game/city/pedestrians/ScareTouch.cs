namespace Towerline.Game;

/// <summary>The volume round a walker in panic, which passes it on.</summary>
public sealed class ScareTouch : Behaviour
{
    protected override void TriggerEnter(Shape other) => other.Walker?.Terrified = true;
}
