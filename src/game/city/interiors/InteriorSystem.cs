namespace Towerline.Game;

/// <summary>Joins a door in the street to the door of a room, and takes the hero through either.</summary>
public sealed class InteriorSystem : Behaviour
{
    const float MoveSeconds = 0.3f, InsideFarClip = 40, OutsideFarClip = 180;

    public SceneObject Target_Interior = null!, playerController = null!, Player_Status = null!;

    /// <summary>The doors' volumes. Neither may be part of the interior, which goes off with him in it.</summary>
    public SceneObject Interior_Enter = null!, Interior_Exit = null!;

    public SceneObject Inside_Pos = null!, Outside_Pos = null!;
    public SceneObject Enter_Building_Button = null!, Exit_Building_Button = null!;
    public SoundSource Day_Time_Ambient_Music = null!, Night_Time_Ambient_Music = null!;
    public SceneObject Ambient_Sound = null!;
    public Camera Player_Camera = null!;

    /// <summary>That door has been used, and he has not left its volume yet.</summary>
    public bool Set_Player_Inside, Set_Player_Outside;

    public float Transport_To_Inside, Transport_To_Outside, Input_Available_Time;
    public bool Set_Player_Script_Enabled, Set_Player_Script_Enabled_2;
    public bool Available = true;

    protected override void FrameStep()
    {
        if (IsUsed(Interior_Enter, Enter_Building_Button, ref Set_Player_Inside))
            PassThrough(inside: true, ref Transport_To_Inside);
        if (IsUsed(Interior_Exit, Exit_Building_Button, ref Set_Player_Outside))
            PassThrough(inside: false, ref Transport_To_Outside);
        Available = !Time.RunDown(ref Input_Available_Time);
        Transport(Inside_Pos, ref Transport_To_Inside, ref Set_Player_Script_Enabled);
        Transport(Outside_Pos, ref Transport_To_Outside, ref Set_Player_Script_Enabled_2);
    }

    bool IsUsed(SceneObject door, SceneObject prompt, ref bool used)
    {
        bool atTheDoor = door.Get<PlayerDetection>().playerDetected;
        used &= atTheDoor;
        prompt.Active = atTheDoor && !used && Available;
        if (!prompt.Active || !Input.Pressed(Buttons.Action))
            return false;
        used = true;
        return true;
    }

    void PassThrough(bool inside, ref float transport)
    {
        // Indoors the swing button is not read, so he could never let go of a line that he took in with him.
        playerController.Get<WebMechanics>().DropTheLine();
        Input_Available_Time = transport = MoveSeconds;
        Player_Status.Get<PlayerInsideCheck>().Player_Is_Inside = inside;
        playerController.Get<PlayerInteriorDetect>().playerInside = inside;
        World.Find(ObjectNames.DoorSound)!.Get<SoundSource>().Play();
        Player_Camera.FarClip = inside ? InsideFarClip : OutsideFarClip;
        (Target_Interior.Active, Ambient_Sound.Active) = (inside, !inside);
        Day_Time_Ambient_Music.Muted = Night_Time_Ambient_Music.Muted = inside;
    }

    void Transport(SceneObject place, ref float seconds, ref bool handedBack)
    {
        PlayerController controller = playerController.Get<PlayerController>();
        WebMechanics web = playerController.Get<WebMechanics>();
        if (Time.RunDown(ref seconds))
        {
            // A swing that began now would leave without him, and then drag him along far from the line's end.
            controller.Enabled = web.Allow_Web_Input_1 = handedBack = false;
            playerController.TakePoseOf(place);
            Player_Camera.Owner.Get<CameraController>().CatchUpWithPlayer();
        }
        else if (Once(ref handedBack))
        {
            controller.Enabled = web.Allow_Web_Input_1 = true;
        }
    }
}
