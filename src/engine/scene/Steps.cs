namespace Towerline.Engine;

/// <summary>The steps and handlers that a behaviour may override.</summary>
[Flags]
enum Steps
{
    None = 0,
    Start = 1,
    Physics = 2,
    Frame = 4,
    Late = 8,
    TriggerEnter = 16,
    TriggerStay = 32,
    TriggerExit = 64,
    Contact = 128,
    CapsuleHit = 256,
    PointerDown = 512,
    Trigger = TriggerEnter | TriggerStay | TriggerExit,
}
