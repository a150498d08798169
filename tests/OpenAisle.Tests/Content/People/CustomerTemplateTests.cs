using OpenAisle.Content.People;
using OpenAisle.Content.People.Bodies;
using OpenAisle.Content.People.Movement;
using OpenAisle.Engine.Animation;
using OpenAisle.Game.Customers;
using OpenAisle.Tests.Engine;

namespace OpenAisle.Tests.Content.People;

public sealed class CustomerTemplateTests : IDisposable
{
    private readonly EmptyStage host = new();
    private readonly NPC customer;

    /// <summary>A customer whose visit never begins, so that the test can direct it.</summary>
    public CustomerTemplateTests() => customer = host.SetUp(() =>
    {
        var template = CustomerTemplates.Build()[0];
        template.Get<NPC>().Enabled = false;
        var customer = template.Clone().Get<NPC>();
        host.Step();
        return customer;
    });

    private Animator Animator => customer.npcAnimator;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_state_that_the_rules_ask_for_exists_and_moves_only_joints_that_exist()
    {
        var states = typeof(CustomerStates).GetFields().Select(field => field.GetValue(null)).OfType<string>();

        Assert.All(states.Except([CustomerStates.Speed]), state => Assert.True(Animator.HasState(state), state));
        Assert.All(Animator.Set.JointNames, joint => Assert.Single(customer.Node.Tree(), node => node.Name == joint));
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(Gaits.WalkingSpeed)]
    [InlineData(Gaits.JoggingSpeed)]
    public void A_foot_comes_to_rest_on_the_ground_at_each_step_and_never_sinks(float speed)
    {
        host.FrameTime = 0.005f;
        Animator.SetFloat(CustomerStates.Speed, speed);
        host.Wait(1);
        var (foot, places) = (Joint(Joints.FootL), new List<Vector3>());
        for (var frame = 0; frame < 400; frame++)
        {
            customer.Node.Position += Vector3.UnitZ * speed * host.FrameTime;
            host.Step();
            places.Add(foot.Position);
        }

        var lowest = places.Min(place => place.Y);
        var slips = places.Zip(places.Skip(1)).Where(step => step.First.Y < lowest + 0.004f)
            .Select(step => MathF.Abs(step.Second.Z - step.First.Z) / host.FrameTime);
        Assert.InRange(lowest - Skeleton.AnkleHeight, -0.025f, 0.01f);
        Assert.InRange(slips.Average(), 0, 0.2f * speed);
    }

    [Theory]
    [InlineData(0.18f)]
    [InlineData(1.1f)]
    [InlineData(1.56f)]
    public void The_hand_is_out_at_the_item_and_then_over_the_upright_basket(float itemHeight)
    {
        var pick = Pick.For(customer.MiddlePoint.Position.Y - itemHeight)!.Value;
        customer.Basket.Show();
        Animator.CrossFade(pick.State, 0.1f);

        host.Wait(pick.BeforeHand + pick.AfterHand);
        Assert.InRange(Vector3.Distance(customer.NPC_Hand.Position, new(0, itemHeight, 0.6f)), 0, 0.3f);
        Assert.InRange(customer.Basket.Position.Y, 0, 1);
        host.Wait(1);
        Assert.InRange((customer.NPC_Hand.Position - customer.Basket.Position).Flat().Length(), 0, 0.15f);
        Assert.Equal(1, customer.Basket.Up.Y, 0.001f);
        host.Wait(0.9f);
        Assert.Equal(CustomerStates.Movement, Animator.CurrentState);
    }

    [Fact]
    public void The_legs_walk_even_while_a_gesture_is_held()
    {
        Animator.Play(CustomerStates.HoldCard);
        customer.aiPath.Target = host.Scene.AddChild("Goal", new Vector3(0, 0, 10));
        Animator.SetFloat(CustomerStates.Speed, Gaits.WalkingSpeed);
        var widestStep = 0f;
        host.FrameEnded += () => widestStep =
            Math.Max(widestStep, Joint(Joints.FootL).Position.Z - Joint(Joints.FootR).Position.Z);

        host.Wait(2);

        Assert.InRange(widestStep, 0.4f, 0.8f);
    }

    private Node Joint(string name) => Skeleton.Joint(customer.Node, name);
}
