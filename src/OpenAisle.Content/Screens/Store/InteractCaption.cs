using OpenAisle.Content.Checkout;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Screens;

/// <summary>Words the label on its node for what a press would do to the thing under the crosshair.</summary>
public sealed class InteractCaption : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Node.Get<Label>().Write(
        Raycasting.hit.Collider?.Node.Find<InteractObject>() switch
        {
            { Door: true } door => door.currentStatus ? ActionTexts.CloseDoor : ActionTexts.OpenDoor,
            { OpenShop: true } sign => sign.currentStatus ? ActionTexts.CloseShop : ActionTexts.OpenShop,
            { Computer: true } => ActionTexts.UseComputer,
            { IsRegisterPart: true } when Shortcuts.Hub.holdingBox => RegisterTexts.PutTheBoxDown,
            { IsRegisterPart: true } => ActionTexts.FromBehindCounter,
            _ => ActionTexts.Interact,
        });
}
