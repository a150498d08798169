using OpenAisle.Game.Player;
using OpenAisle.Game.Progression;

namespace OpenAisle.Game.Core;

/// <summary>The store scene's hub: the services, the player, the parts of the HUD, and the busy flags.</summary>
public sealed partial class GlobalVariables : Component
{
    public delegate void Activator();

    /// <summary>A box was picked up: shelf levels become things to aim at.</summary>
    public static event Activator? OnActivateColliders;

    /// <summary>The box was dropped or the tool changed: shelving units are aimed at as a whole again.</summary>
    public static event Activator? OnDeactivateColliders;

    public static GlobalVariables GlobalVariablesG { get; private set; } = null!;

    public DataCreator itemData { get; private set; } = null!;

    public SaveGameData saveData { get; set; } = null!;

    public NotificationHandler notificationHandler { get; set; } = null!;

    public SFXHandler sfxHandler { get; set; } = null!;

    public OutsideSaver outsideSaver { get; set; } = null!;

    public ReviewHandler review { get; set; } = null!;

    public Kavo_PlayerControllerDemo playerController { get; set; } = null!;

    public Kavo_CameraController cameraController { get; set; } = null!;

    public CapsuleWalker playerCharacterController { get; set; } = null!;

    public Node HUD { get; set; } = null!;

    /// <summary>The on-screen controls: joystick, look area and keys.</summary>
    public Node Tulo { get; set; } = null!;

    public Label balanceText { get; set; } = null!;

    /// <summary>The control that leads to the statement, shown at 20:00.</summary>
    public Node nextDay { get; set; } = null!;

    public static void ActivateColliders() => OnActivateColliders?.Invoke();

    public static void DeactivateColliders() => OnDeactivateColliders?.Invoke();

    /// <summary>Lets the player move and look, or holds them still while an action plays out.</summary>
    public void SetPlayerFree(bool free)
    {
        playerController.Enabled = free;
        cameraController.Enabled = free;
    }

    internal static void Reset()
    {
        GlobalVariablesG = null!;
        OnActivateColliders = OnDeactivateColliders = null;
    }

    protected override void OnCreate()
    {
        if (!GlobalVariablesG.Exists())
            GlobalVariablesG = this;

        refillProgress = false;
    }

    protected override void OnFirstRun() => itemData = Loader.itemData;
}
