/*
 * Builds the player and the overhead view into a scene. The order matters: the eyes come before
 * the controller, which takes its camera and hold point from them, and before the cleaning rig;
 * the player comes before the building manager, which is handed it.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The player's body, eyes, hands and feet, and the overhead camera.</summary>
public static class PlayerRig
{
    private const float Height = 1.8f;
    private const float EyeHeight = 1.65f;

    public static void Build(SceneObject scene)
    {
        var body = scene.AddChild("Player", ParkLayout.PlayerStart.Position, ParkLayout.PlayerStart.Yaw);
        body.Layer = Layers.Player;
        var eyes = body.AddChild("Eyes", new(0, EyeHeight, 0));
        // The capsule's centre is at half its height, 0.9, so its bottom rests on the body's
        // origin. The hands are a child of the eyes and turn with them, 1.65 - 0.66 = 0.99 up
        // while the view is level.
        var player = body.Add(
            new PlayerController
            {
                Controller = body.Add(
                    new CharacterController
                    {
                        Radius = 0.3f,
                        Height = Height,
                        Center = new(0, Height / 2, 0),
                    }
                ),
                Camera = eyes.Add(new VirtualCamera()),
                HoldPoint = eyes.AddChild("Hands", new(0, -0.66f, 1.05f)).Transform,
                Feet = body.Add(new AudioSource { Group = VolumeSetting.Effects.Group }),
                FootstepClips = Sounds.Footsteps,
                WaterStepClips = Sounds.WaterSteps,
                MovingSpeed = 4.5f,
                LookXLimit = 75,
                SwimmingDepth = 0.85f,
            }
        );

        body.Add(new GoodsHandling());
        CleaningRig.Build(body, eyes.Transform);

        var overhead = scene.AddChild("Building camera", ParkLayout.BuildingCamera.Position);
        overhead.Transform.LocalRotation = ParkLayout.BuildingCamera.Facing;
        // Starts switched off, which leaves the camera at the eyes in use.
        overhead.Active = false;
        overhead.Add(new VirtualCamera { BlendSeconds = 0.9f });
        scene.AddChild("Building view").Add(new BuildingManager { Player = player, BuildingCamera = overhead });
    }
}
