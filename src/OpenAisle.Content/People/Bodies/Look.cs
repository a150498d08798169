using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

/// <summary>Somebody in one set of clothes.</summary>
[Shared]
public sealed record Look(Color Shirt)
{
    /// <summary>Puts the meshes on the joints of the skeleton under a node.</summary>
    public void Dress(Node root)
    {
        void Limb(float length, float radius, params string[] joints)
        {
            var model = Model.Of(shape => shape.Capsule(Vector3.Zero, new Vector3(0, length, 0.001f), radius, Shirt));
            Array.ForEach(joints, joint => Skeleton.Joint(root, joint).AddModel(model));
        }

        Limb(0.22f, 0.16f, Joints.Chest, Joints.Head);
        Limb(-0.24f, 0.05f, Joints.ShoulderL, Joints.ShoulderR, Joints.ElbowL, Joints.ElbowR);
        Limb(-0.36f, 0.07f, Joints.HipL, Joints.HipR, Joints.KneeL, Joints.KneeR);
    }
}
