using OpenAisle.Autoplay;
using OpenAisle.Content.People.Bodies;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    /// <summary>The townsfolk and the staff, lined up in the empty shop.</summary>
    private void People()
    {
        using var game = Playthrough.InShop();
        var studio = Stage.Current.Scenes.Root.AddChild("Studio", new Vector3(5, 0, 28));
        var eye = studio.AddChild("Eye");
        var camera = eye.Add(new Camera());
        eye.LocalRotation = Rotations.Yaw(180);

        void LineUp(string name, Look[] looks, float spacing, Vector3 from, float fieldOfView, float yaw = 0)
        {
            var row = studio.AddChild("Row");
            foreach (var (i, look) in looks.Index())
            {
                var person = row.AddChild("Person", new Vector3(((looks.Length - 1) / 2f - i) * spacing, 0, 0));
                person.LocalRotation = Rotations.Yaw(yaw);
                Skeleton.AddTo(person);
                look.Dress(person);
            }

            (eye.LocalPosition, camera.FieldOfView) = (from, fieldOfView);
            game.Shopkeeper.Wait(0.2f);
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
        LineUp("far", faces[4..], 0.7f, new Vector3(0, 1.5f, 5.5f), 62, yaw: 20);
    }
}
