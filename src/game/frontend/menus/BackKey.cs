namespace Towerline.Game;

/// <summary>Lets the back key press the button on its object.</summary>
public sealed class BackKey : Behaviour
{
    protected override void FrameStep()
    {
        if (Input.Pressed(InputNames.Back))
            Get<Button>().Handler?.Invoke();
    }
}
