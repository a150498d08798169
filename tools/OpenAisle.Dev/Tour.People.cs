using OpenAisle.Autoplay;
using OpenAisle.Content.People;
using OpenAisle.Content.People.Bodies;
using OpenAisle.Engine.Animation;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Customers;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    /// <summary>The townsfolk and the staff, lined up in the empty shop.</summary>
    private void People()
    {
        using var game = Playthrough.InShop(language: language);
        var studio = Stage.Current.Scenes.Root.AddChild("Studio", new Vector3(5, 0, 28));
        var eye = studio.AddChild("Eye");
        var camera = eye.Add(new Camera());
        eye.LocalRotation = Rotations.Yaw(180);

        void LineUp(
            string name, Look[] looks, float spacing, Vector3 from, float degrees, float yaw = 0, string? act = null)
        {
            var row = studio.AddChild("Row");
            foreach (var (i, look) in looks.Index())
            {
                var person = row.AddChild("Person", new Vector3(((looks.Length - 1) / 2f - i) * spacing, 0, 0));
                person.LocalRotation = Rotations.Yaw(yaw);
                Skeleton.AddTo(person);
                look.Dress(person);
                if (act is not null)
                    person.Add(new Animator(CustomerClips.Set)).Play(act);
            }

            (eye.LocalPosition, camera.FieldOfView) = (from, degrees);
            game.Shopkeeper.Wait(0.5f);
            Shoot(name);
            row.Destroy();
        }

        Look[] staff = [Staff.Restocker, .. Staff.Cashiers];
        Look[] everybody = [.. Townsfolk.All.SelectMany(person => person.Looks), .. staff];
        Look[] faces = [.. Townsfolk.All.Select(person => person.Looks[0]), .. staff[..3]];
        foreach (var looks in everybody.Chunk(9))
            LineUp("sheet", looks, 0.6f, new Vector3(0, 1.1f, 4), 43);
        foreach (var looks in faces.Chunk(4))
            LineUp("faces", looks, 0.54f, new Vector3(0, 1.45f, 1.7f), 41);

        LineUp("backs", faces[..9], 0.6f, new Vector3(0, 1.1f, 4), 43, yaw: 130);
        Look[] bending = [faces[0], faces[2], faces[6], faces[9], staff[0]];
        foreach (var act in new[] { CustomerStates.LowPick, CustomerStates.Bye })
            LineUp(act, bending, 0.9f, new Vector3(0, 1.3f, 3.4f), 48, yaw: 40, act);

        LineUp("far", faces[4..], 0.7f, new Vector3(0, 1.5f, 5.5f), 62, yaw: 20);
    }
}
