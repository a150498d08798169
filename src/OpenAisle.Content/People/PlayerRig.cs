/*
 * Builds the player as one chain of nodes: body, stance, bob, shake, eyes, arms and hands. Each
 * holder moves only itself, so the movements add up in the camera at the eyes, and the hands
 * follow it. Build fills in the hub's walker, camera controller and player controller on the way.
 * PlayerHands.Install relies on that and must come after it.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Player;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.People;

/// <summary>The player: a body that walks, and on it the holders that carry the camera.</summary>
public static class PlayerRig
{
    public const float EyeHeight = 1.65f;

    private const float Height = 1.8f;
    /// <summary>
    /// Sets both the height the mover shrinks to and the height of the eyes, which keeps the view
    /// inside the body.
    /// </summary>
    private const float CrouchHeight = 1.15f;
    private const float CrawlHeight = 0.62f;
    /// <summary>
    /// Comes to 0.15, and holds in every stance: the eyes are at 1 when crouching and at 0.47 when
    /// crawling.
    /// </summary>
    private const float EyesBelowTop = Height - EyeHeight;

    /// <summary>Farther from the start than anyone can walk, so only a fall out of the world gets there.</summary>
    private const float OutOfTheWorld = 60;

    /// <summary>Adds the player, hidden until the store is restored, and returns the body.</summary>
    public static Node Build(Node root, GlobalVariables hub, Vector3 position, float yaw)
    {
        var body = root.AddChild("Player", position).Hide();
        body.Tag = Tags.Player;
        body.LocalRotation = Rotations.Yaw(yaw);
        body.Add(new Bystander());
        body.Add(new ResetPosition { distanceToReset = OutOfTheWorld });
        hub.playerCharacterController = body.Add(new CapsuleWalker { Radius = 0.28f, Height = Height });

        var eyes = AddStanceHolder(body)
            .AddChild("Bob").With(HeadMotion.Bob())
            .AddChild("Shake").With(HeadMotion.Shake())
            .AddChild("Eyes");
        eyes.Add(new Camera());
        hub.cameraController = eyes.Add(Look(body));
        var hands = AddArms(eyes).AddChild("Hands");
        // The mover comes last because it takes the animator of the hands, at the far end of the
        // chain.
        hub.playerController = body.Add(Mover(hands.Add(new Animator(PlayerHands.ToolSway))));
        return body;
    }

    private static Node AddStanceHolder(Node body)
    {
        // The body's origin is at its feet, and the positions below are measured from there, not
        // from the standing eyes. Hence the air positions include the full eye height: 0.03 above
        // it in the air, and 0.12 below it for coming down.
        var holder = body.AddChild("Stance", new Vector3(0, EyeHeight, 0));
        holder.Add(new Kavo_CameraStatePositioner
        {
            f_PosInterpolationSpeed = 5,
            f_RotInterpolationSpeed = 5,
            f_GoDownFromAirPosSpeed = 12,
            f_GoDownFromAirRotSpeed = 12,
            v3_AirPosition = new Vector3(0, EyeHeight + 0.03f, 0),
            v3_AirRotation = new Vector3(-1, 0, 0),
            v3_AirDownPosition = new Vector3(0, EyeHeight - 0.12f, 0),
            v3_AirDownRotation = new Vector3(2, 0, 0),
            v3_CrouchingPosition = new Vector3(0, CrouchHeight - EyesBelowTop, 0),
            v3_CrawlingPosition = new Vector3(0, CrawlHeight - EyesBelowTop, 0),
        });
        return holder;
    }

    private static Node AddArms(Node eyes)
    {
        var arms = eyes.AddChild("Arms");
        // This must exist before the hands animator, which is given it as its target.
        var poses = arms.Add(new Animator(ArmPoses.Set));
        return arms.With(new Kavo_ExampleHandsAnimator { anim_Target = poses, f_LeftRightShakeOffset = 0.8f });
    }

    /// <summary>
    /// Sits on the eyes but is given the body too, as the one to rotate. The limits stop the view
    /// 10 degrees short of straight up and down.
    /// </summary>
    private static Kavo_CameraController Look(Node body) => new()
    {
        b_RotatesPlayer = true,
        t_Player = body,
        v2_Sensitivity = new Vector2(0.14f),
        v2_Smooth = new Vector2(0.02f),
        f_MinY = -80,
        f_MaxY = 80,
    };

    /// <summary>
    /// A jump at 4.6 against a gravity of 16 rises about 0.66 and lasts a little under 0.6 seconds.
    /// The multipliers bring walking down to 1.74 when crouching and to about 1 when crawling.
    /// </summary>
    private static Kavo_PlayerControllerDemo Mover(Animator hands) => new()
    {
        f_WalkSpeed = 2.9f,
        f_RunSpeed = 5,
        f_JumpSpeed = 4.6f,
        f_Gravity = 16,
        f_CrouchHeight = CrouchHeight,
        f_CrouchSpeedMultiplier = 0.6f,
        f_CrawlHeight = CrawlHeight,
        f_CrawlSpeedMultiplier = 0.35f,
        f_HeightChangeSpeed = 14,
        handAnimator = hands,
    };
}
