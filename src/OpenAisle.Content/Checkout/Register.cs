using OpenAisle.Content.Scenes;

namespace OpenAisle.Content.Checkout;

/// <summary>The main register. Everything that belongs to it hangs from one node, and moves with it.</summary>
internal static class Register
{
    /// <summary>The local position of a register that has never been moved.</summary>
    private static readonly Vector3 Home = new(-20.691f, 6.973195f, 16.46f);

    public static void Install(StoreSet set)
    {
        var origin = Plan.Register.Position - Vector3.Transform(Home, Plan.Register.Rotation);
        var register = set.AddAt("Checkout", Plan.Register with { Position = origin }).AddChild("Register", Home);
        set.Register = register;
        set.Drawer = register.AddChild("Drawer mount", RegisterPlan.Drawer);
        set.Terminal = register.AddChild("Terminal mount", RegisterPlan.Terminal);
        set.Terminal.LocalRotation = RegisterPlan.TerminalRotation;
    }
}
