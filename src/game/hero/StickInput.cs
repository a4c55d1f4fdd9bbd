namespace Towerline.Game;

/// <summary>The movement stick, as the hero's abilities ask about it.</summary>
public static class StickInput
{
    extension(InputFacade input)
    {
        /// <summary>Sideways as x and forward as z.</summary>
        public Vector3 Stick => new(input.Axis(InputNames.Horizontal), 0, input.Axis(InputNames.Vertical));

        public bool StickIsPushed => input.Stick != Vector3.Zero;
    }
}
