namespace Parapet.Content;

/// <summary>The player: an eye above and behind the wall that turns with the finger, and the weapon under it.</summary>
internal static class PlayerRig
{
    /// <summary>At rest the crosshair lies where a wave comes out of its rush.</summary>
    private const float RestingTilt = 13;

    private const float FieldOfView = 55;

    /// <summary>A drag across the safe area, 7 cm, turns the view by about 60 degrees.</summary>
    private const float Sensitivity = 500;

    private const float SmoothingSeconds = 0.04f;

    /// <summary>
    /// The view turns with the aim, so these keep some road in sight at every corner: wide enough for the road's edges
    /// where the crowd meets the wall, low enough that a shot clears the wall, and a little above the horizon for the
    /// flying chest.
    /// </summary>
    private static readonly Vector2 YawLimits = new(-27, 27), PitchLimits = new(-14, 18);

    public static SceneObject Build()
    {
        var aim = new FPSAimController
        {
            xSensitivity = Sensitivity,
            ySensitivity = Sensitivity,
            yawlimits = YawLimits,
            pitchlimits = PitchLimits,
        };
        var aimer = new FpsAimer { raycastMask = CombatLayer.EnemyBitLayer | CombatLayer.GroundBitLayer };
        var stats = new PlayerStats();
        var allies = AllyRoster.Build();
        var mount = WeaponMount.Build(aimer, stats);

        // The tilt is under the pivot, so that yaw stays upright and the horizon level.
        var eye = new SceneObject("Eye", aimer).Turned(pitch: RestingTilt).Holding(
            new SceneObject("View", new VirtualCamera { FieldOfView = FieldOfView }.Into(out var view)),
            mount);
        var camera = new SceneObject(
            "Camera",
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = 0.3f,
                LayerMask = ~(1 << Arsenal3DPreview.PreviewLayer),
                RaisedLayers = 1 << Layers.Raised,
                RaisedUnder = SortOrders.Hud,
            }.Into(out var mainCamera),
            new CameraOperator().Into(out var brain),
            new CameraHandler { _mainCamera = mainCamera, _brain = brain, _virtualCameras = [view] }
                .Into(out var cameras),
            new GimbalCameraShake()).Tagged(Camera.MainTag);
        var avatar = new SceneObject("Avatar", new PlayerHandler(), new PlayerRenderer().Into(out var renderer));

        var player = new GamePlayerHandler
        {
            avatarTransform = avatar.Transform,
            aimer = eye.Transform,
            playerWeapon = mount.FindInChildren<PlayerWeapon>()!,
            death = new PlayerDeath { brainCam = brain, playerRenderer = renderer },
            playerBonus = new PlayerBonus { stats = stats, playerAllies = allies },
            stats = stats,
            FirstInput = new PlayerFirstLevelInput(),
            controlInput = new PlayerControlInput
            {
                fpsController = aim,
                xRotationValue = { lerpingTimeUp = SmoothingSeconds },
                yRotationValue = { lerpingTimeUp = SmoothingSeconds },
            },
            shootInput = new PlayerShootInput(),
            mainCam = mainCamera,
            camHandler = cameras,
        };

        return new SceneObject("Player", player, player.death, player.playerBonus, stats, allies).Holding(
            new SceneObject("Input", player.FirstInput, player.controlInput, player.shootInput),
            new SceneObject("Aim", aim).Holding(eye),
            camera,
            avatar,
            WeaponMount.BattleBonus(stats));
    }
}
