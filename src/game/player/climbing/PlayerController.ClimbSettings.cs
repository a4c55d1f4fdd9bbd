namespace Towerline.Game;

// What can be climbed and how. The steps work with one entry at a time, through its working copies.
public sealed partial class PlayerController
{
    /// <summary>One entry for each tag that can be climbed. None switches climbing off.</summary>
    public Climbing[] climbing = [];

    /// <summary>The tag of the surfaces that climbing is looking for just now.</summary>
    public string climbableTag2 = Tags.Vines;

    /// <summary>A surface of that tag drops away under his feet.</summary>
    public bool fifthTest;

    /// <summary>A surface of that tag is ahead, farther ahead, to the right, to the left.</summary>
    bool firstTest, secondTest, thirdTest, fourthTest;

    /// <summary>The entry whose turn it is, and the entry in the working copies.</summary>
    int i, tagNum;

    bool climbHorizontally2, climbVertically2, moveInBursts, stayUpright2, snapToCenterOfObject2;
    bool stopAtSides2, dropOffAtBottom2, dropOffAtFloor2, pullUpAtTop2, pushAgainstWallIfPlayerIsStuck2;
    float climbMovementSpeed2, climbRotationSpeed2, rotationToClimbableObjectSpeed2, burstLength, pullUpSpeed;
    float distanceToPushOffAfterLettingGo2;
    string[]? wallScriptsToEnableOnGrab, wallScriptsToDisableOnGrab;

    float climbingSurfaceDetectorsHeight2, climbingSurfaceDetectorsLength2, sideNoSurfaceDetectorsHeight2;
    Vector3 climbingSurfaceDetectorsUpAmount2, bottomNoSurfaceDetectorHeight2, topNoSurfaceDetectorHeight2;
    Vector3 topAndBottomNoSurfaceDetectorsWidth2, sideNoSurfaceDetectorsWidth2, pullUpLocationForward2;

    bool allowGrabbingOnAfterWalkingOffLedge2;
    float sideNoSurfaceDetectorsWidthTurnBack2;
    Vector3 spaceInFrontNeededToGrabBackOn2, spaceBelowNeededToGrabBackOnHeight2, spaceBelowNeededToGrabBackOnForward2;
    Vector3 firstSideLedgeDetectorsHeight2, secondSideLedgeDetectorsHeight2, thirdSideLedgeDetectorsHeight2;
    Vector3 sideLedgeDetectorsWidth2, sideLedgeDetectorsLength2;

    bool ADetectorHoldsTheTag => firstTest || secondTest || thirdTest || fourthTest || fifthTest;

    void GettingClimbingValues()
    {
        Probes.Layers = noWaterCollisionLayers;
        SetClimbingVariables();
    }

    /// <summary>
    /// The detectors take turns with the entries, until one of them finds a surface and holds on to its tag.
    /// </summary>
    void TryNextClimbableTag()
    {
        i = (i + 1) % climbing.Length;
        if (!ADetectorHoldsTheTag)
            SetClimbingVariables();
    }

    void SetClimbingVariables()
    {
        if (!wallIsClimbable && !IsClimbingOrTurningBack && !pullingUp && !ADetectorHoldsTheTag)
            tagNum = i;
        Climbing entry = climbing[tagNum];
        CopyClimbingRules(entry);
        CopyDetectorSizes(entry, Owner.Right, Owner.Up, Owner.Forward);
    }

    void CopyClimbingRules(Climbing entry)
    {
        climbableTag2 = entry.climbableTag;
        climbHorizontally2 = entry.climbHorizontally;
        climbVertically2 = entry.climbVertically;
        climbMovementSpeed2 = entry.climbMovementSpeed;
        climbRotationSpeed2 = entry.climbRotationSpeed;
        rotationToClimbableObjectSpeed2 = entry.rotationToClimbableObjectSpeed;
        distanceToPushOffAfterLettingGo2 = entry.distanceToPushOffAfterLettingGo;
        moveInBursts = entry.moveInBursts;
        burstLength = entry.burstLength;
        stayUpright2 = entry.stayUpright;
        snapToCenterOfObject2 = entry.snapToCenterOfObject;
        stopAtSides2 = entry.stopAtSides;
        dropOffAtBottom2 = entry.dropOffAtBottom;
        dropOffAtFloor2 = entry.dropOffAtFloor;
        pullUpAtTop2 = entry.pullUpAtTop;
        pullUpSpeed = entry.pullUpSpeed;
        pushAgainstWallIfPlayerIsStuck2 = entry.pushAgainstWallIfPlayerIsStuck;
        allowGrabbingOnAfterWalkingOffLedge2 = entry.walkingOffOfClimbableSurface.allowGrabbingOnAfterWalkingOffLedge;
        wallScriptsToEnableOnGrab = entry.scriptsToEnableOnGrab;
        wallScriptsToDisableOnGrab = entry.scriptsToDisableOnGrab;
    }

    void CopyDetectorSizes(Climbing entry, Vector3 right, Vector3 up, Vector3 forward)
    {
        climbingSurfaceDetectorsUpAmount2 = up * (entry.climbingSurfaceDetectorsUpAmount + 0.2f);
        climbingSurfaceDetectorsHeight2 = entry.climbingSurfaceDetectorsHeight - 0.18f;
        climbingSurfaceDetectorsLength2 = entry.climbingSurfaceDetectorsLength - 0.5f;
        bottomNoSurfaceDetectorHeight2 = up * (entry.bottomNoSurfaceDetectorHeight + 0.15f);
        topNoSurfaceDetectorHeight2 = up * (entry.topNoSurfaceDetectorHeight + 0.15f);
        topAndBottomNoSurfaceDetectorsWidth2 = right * entry.topAndBottomNoSurfaceDetectorsWidth;
        sideNoSurfaceDetectorsHeight2 = entry.sideNoSurfaceDetectorsHeight - 0.15f;
        sideNoSurfaceDetectorsWidthTurnBack2 = entry.sideNoSurfaceDetectorsWidth - 0.25f;
        sideNoSurfaceDetectorsWidth2 = right * sideNoSurfaceDetectorsWidthTurnBack2;
        pullUpLocationForward2 = forward * entry.pullUpLocationForward;

        Climbing.WalkingOffOfClimbableSurface edge = entry.walkingOffOfClimbableSurface;
        spaceInFrontNeededToGrabBackOn2 = forward * (edge.spaceInFrontNeededToGrabBackOn + 0.03f);
        spaceBelowNeededToGrabBackOnHeight2 = up * (edge.spaceBelowNeededToGrabBackOnHeight + 0.07f);
        spaceBelowNeededToGrabBackOnForward2 = forward * (edge.spaceBelowNeededToGrabBackOnForward + 0.06f);
        firstSideLedgeDetectorsHeight2 = up * edge.firstSideLedgeDetectorsHeight;
        secondSideLedgeDetectorsHeight2 = up * edge.secondSideLedgeDetectorsHeight;
        thirdSideLedgeDetectorsHeight2 = up * edge.thirdSideLedgeDetectorsHeight;
        sideLedgeDetectorsWidth2 = right * edge.sideLedgeDetectorsWidth;
        sideLedgeDetectorsLength2 = forward * edge.sideLedgeDetectorsLength;
    }

    /// <summary>
    /// How one kind of surface is climbed. A detector size is added to one that fits a figure 1.3 tall.
    /// </summary>
    public sealed record Climbing
    {
        public string climbableTag = Tags.Ladder;
        public bool climbVertically = true, climbHorizontally;
        public float climbMovementSpeed = 4, climbRotationSpeed = 10, rotationToClimbableObjectSpeed = 6;
        public bool snapToCenterOfObject = true;
        public bool moveInBursts = true;

        /// <summary>The longer, the slower each burst, and the slower the animation with or without bursts.</summary>
        public float burstLength = 1;

        public bool stayUpright;

        /// <summary>The speed at which he leaves the surface; it dies away within a third of a second.</summary>
        public float distanceToPushOffAfterLettingGo = 0.5f;

        public float climbingSurfaceDetectorsUpAmount, climbingSurfaceDetectorsHeight, climbingSurfaceDetectorsLength;
        public float topNoSurfaceDetectorHeight, bottomNoSurfaceDetectorHeight, topAndBottomNoSurfaceDetectorsWidth;
        public float sideNoSurfaceDetectorsHeight, sideNoSurfaceDetectorsWidth;
        public bool stopAtSides = true, dropOffAtBottom, dropOffAtFloor = true, pullUpAtTop = true;
        public float pullUpSpeed = 4, pullUpLocationForward;
        public WalkingOffOfClimbableSurface walkingOffOfClimbableSurface = new();

        /// <summary>Behaviours of the player, by type name.</summary>
        public string[]? scriptsToEnableOnGrab, scriptsToDisableOnGrab = [nameof(LedgeClimbController)];

        public bool pushAgainstWallIfPlayerIsStuck = true;

        public sealed class WalkingOffOfClimbableSurface
        {
            public bool allowGrabbingOnAfterWalkingOffLedge = true;
            public float spaceInFrontNeededToGrabBackOn;
            public float spaceBelowNeededToGrabBackOnHeight, spaceBelowNeededToGrabBackOnForward;
            public float firstSideLedgeDetectorsHeight, secondSideLedgeDetectorsHeight, thirdSideLedgeDetectorsHeight;
            public float sideLedgeDetectorsWidth, sideLedgeDetectorsLength;
        }
    }
}
