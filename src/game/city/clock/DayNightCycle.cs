namespace Towerline.Game;

/// <summary>
/// The city's clock, at a minute a second. It shows the time on its own text, turns day into sunset, night and dawn,
/// and says when the hero may sleep.
/// </summary>
public sealed class DayNightCycle : Behaviour
{
    public const float Sunrise = 6, Morning = 7, Sunset = 17, Nightfall = 18;

    const float FirstHour = 8, LastHour = 23, LastMinute = 59, SaveSeconds = 2;

    // Every reading of the day, so that a running clock builds no strings.
    static readonly string[] Readings =
        [.. Enumerable.Range(0, 24 * 60).Select(minute => $"{minute / 60:00}:{minute % 60:00}")];

    public float Hours = FirstHour, Minutes;
    public bool Night_Time, Allow_Sleep;

    /// <summary>The clock stands at the time of waking.</summary>
    public bool alarmFreeze;

    public Sky DayTime_Skybox = null!, NightTime_Skybox = null!, Sunset_Skybox = null!;
    public Colour DayTime_Fog_Color, NightTime_Fog_Color, Sunset_Fog_Color;
    public Colour DayTime_Light_Color, NightTime_Light_Color;
    public Sun Directional_Light = null!;
    public SceneObject Day_Time_Ambient_Music = null!, Night_Time_Ambient_Music = null!;

    /// <summary>The state of the sky as it is saved.</summary>
    public int Was_Night_Time, Was_Sunset;

    public bool Set_Day, Set_Night, Set_Sunset, Set_Sunrise;
    public bool Set_Was_Night_Time, Set_Was_Sunset, Set_Allow_Sleep_Off, Set_Allow_Sleep_Off_2;
    public bool Set_Day_Time_Ambient_Music, Set_Night_Time_Ambient_Music;

    public string Reading => Readings[(int)Hours * 60 + Math.Min((int)(Minutes + 0.5f), (int)LastMinute)];

    protected override void StartStep()
    {
        Hours = MathF.Floor(SavedUpTo(SavedKeyNames.Hours, LastHour, otherwise: FirstHour));
        Minutes = SavedUpTo(SavedKeyNames.Minutes, LastMinute, otherwise: 0);
        Was_Night_Time = SavedKeys.GetInt(SavedKeyNames.WasNightTime);
        Was_Sunset = SavedKeys.GetInt(SavedKeyNames.WasSunset);
    }

    // Not in the start step: a pause hides the clock's page, which ends its routines.
    protected override void OnEnabled() => StartRoutine(Auto_Save_Time());

    protected override void FrameStep()
    {
        RunClock();
        RestoreSavedSky();
        SwitchMusic();
        if (Hours >= Nightfall)
            BeNight();
        else
            PassTheDay();
        ApplyLook();
    }

    float SavedUpTo(string key, float last, float otherwise)
    {
        float saved = SavedKeys.GetFloat(key, otherwise);
        return saved >= 0 && saved < last + 1 ? saved : otherwise;
    }

    IEnumerable<float> Auto_Save_Time()
    {
        while (true)
        {
            yield return SaveSeconds;
            SavedKeys.SetFloat(SavedKeyNames.Hours, Hours);
            SavedKeys.SetFloat(SavedKeyNames.Minutes, Minutes);
        }
    }

    void RunClock()
    {
        Get<UiText>().Text = Reading;
        if (alarmFreeze)
            return;
        if (Minutes > LastMinute)
            (Hours, Minutes) = (Hours >= LastHour ? 0 : Hours + 1, 0);
        else
            Minutes += Time.Delta;
    }

    /// <summary>The sky is saved at once and the time only every so often, so a game may start under either.</summary>
    void RestoreSavedSky()
    {
        // A game left just after dawn has saved the night as over but the time as before it. Started as day, it
        // would turn to the dawn sky at six and keep it all day, since the day look is never applied again.
        if (Once(ref Set_Was_Night_Time) && (Was_Night_Time == 1 || Hours < Sunrise))
            Night_Time = Allow_Sleep = true;
        if (!Night_Time && Once(ref Set_Was_Sunset) && Was_Sunset == 1)
        {
            Set_Day = Allow_Sleep = true;
            ShowSky(Sunset_Skybox, Sunset_Fog_Color);
        }
    }

    void SwitchMusic()
    {
        if (Rises(Night_Time, ref Set_Night_Time_Ambient_Music))
            (Day_Time_Ambient_Music.Active, Night_Time_Ambient_Music.Active) = (false, true);
        if (Rises(!Night_Time, ref Set_Day_Time_Ambient_Music))
            (Day_Time_Ambient_Music.Active, Night_Time_Ambient_Music.Active) = (true, false);
    }

    void BeNight()
    {
        Night_Time = Allow_Sleep = true;
        SaveSky(night: 1, sunset: 0);
        Set_Sunset = Set_Sunrise = Set_Allow_Sleep_Off = Set_Allow_Sleep_Off_2 = false;
    }

    void PassTheDay()
    {
        Night_Time &= Hours < Morning;
        if (Rises(Hours >= Morning, ref Set_Allow_Sleep_Off_2))
            Allow_Sleep = false;
        if (Hours >= Sunrise && Once(ref Set_Sunrise))
        {
            ShowSky(Sunset_Skybox, Sunset_Fog_Color);
            SaveSky(night: 0, sunset: 0);

            // Waking up passes through here too, and must not leave him free to sleep all day.
            Allow_Sleep = Night_Time;
        }
        if (Hours >= Sunset && Once(ref Set_Sunset))
        {
            ShowSky(Sunset_Skybox, Sunset_Fog_Color);
            SaveSky(Was_Night_Time, sunset: 1);
            Allow_Sleep = true;
        }
        if (Rises(Hours < Sunset, ref Set_Allow_Sleep_Off))
            Allow_Sleep &= Night_Time;
    }

    void ApplyLook()
    {
        if (Rises(Night_Time, ref Set_Night))
        {
            Directional_Light.Colour = NightTime_Light_Color;
            ShowSky(NightTime_Skybox, NightTime_Fog_Color);
        }
        if (Rises(!Night_Time, ref Set_Day))
        {
            Directional_Light.Colour = DayTime_Light_Color;
            ShowSky(DayTime_Skybox, DayTime_Fog_Color);
        }
    }

    void ShowSky(Sky sky, Colour fog) => (World.Graphics.Sky, World.Graphics.FogColour) = (sky, fog);

    void SaveSky(int night, int sunset)
    {
        SavedKeys.SetInt(SavedKeyNames.WasNightTime, Was_Night_Time = night);
        SavedKeys.SetInt(SavedKeyNames.WasSunset, Was_Sunset = sunset);
    }
}
