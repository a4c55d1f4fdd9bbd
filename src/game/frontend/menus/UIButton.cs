namespace Towerline.Game;

/// <summary>
/// The general button of the menu pages. Scene data binds one of its handlers and fills what that one needs.
/// </summary>
public sealed class UIButton : Behaviour
{
    public SceneObject Target_Canvas = null!, This_Canvas = null!, Currency_Back_Button = null!;
    public bool Using_Game_Manager;
    public SceneObject? gameManager;

    /// <summary>2 High, 1 Medium, 0 Low: the other way round from <see cref="Quality"/>.</summary>
    public int Which_Graphics_Button;

    public ClipPlayer Temporary_Load = null!;

    public void Play_Button() => World.PlayMenuSound(MenuSounds.Select);

    public void Menu_Switch() => Switch(MenuSounds.Select);

    public void Menu_Back_Switch() => Switch(MenuSounds.Back);

    /// <summary>Opens the coin page, whose back button will return to this one.</summary>
    public void Menu_Currency()
    {
        Currency_Back_Button.Get<UIButton>().Target_Canvas = This_Canvas;
        Menu_Switch();
    }

    public void Menu_Add()
    {
        Play_Button();
        Target_Canvas.Active = true;
    }

    public void Message_Close()
    {
        World.PlayMenuSound(MenuSounds.Back);
        This_Canvas.Get<StateMachine>().Play(PageClips.MessageClose);
    }

    public void Tutorial_Checkbox()
    {
        Play_Button();
        if (gameManager?.Get<GameManager>() is { } state)
            state.SetTutorial(state.gameTutorial != 1);
    }

    public void Apply_Graphics()
    {
        Play_Button();
        Temporary_Load.Play(PageClips.TemporaryLoad);
        if (Which_Graphics_Button is >= 0 and <= 2)
            gameManager?.Get<GameManager>().SetQuality(Quality.Low - Which_Graphics_Button);
    }

    protected override void FrameStep()
    {
        if (Using_Game_Manager)
            World.Knows(ref gameManager, ObjectNames.GameManager);
    }

    void Switch(string sound)
    {
        World.PlayMenuSound(sound);
        Target_Canvas.Active = true;
        This_Canvas.Active = false;
    }
}
