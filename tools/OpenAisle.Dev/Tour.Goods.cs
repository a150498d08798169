using OpenAisle.Autoplay;
using OpenAisle.Content.Goods;
using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    /// <summary>Every product, hung in rows in the empty shop.</summary>
    private void GoodsSheet()
    {
        const int Columns = 13;
        using var game = Playthrough.InShop(language: language);
        var sheet = new Node("Sheet") { LocalPosition = new Vector3(5, 1.6f, 30) };
        var goods = Assortment.All.Select((good, i) => sheet.AddModel(
            good.Name, good.Model, new Vector3((Columns / 2 - i % Columns) * 0.22f, 0.35f - i / Columns * 0.34f, 0)))
                .ToList();
        var eye = sheet.AddChild("Eye");
        var camera = eye.Add(new Camera());
        eye.LocalRotation = Rotations.Yaw(180);
        Stage.Current.Scenes.Root.Attach(sheet);

        (string Name, float Distance, float Pitch, float Yaw)[] views =
            [("front", 2.4f, 0, 0), ("back", 2.4f, 0, 150), ("above", 2.4f, 50, 0), ("far", 3.6f, 0, 20)];
        foreach (var (name, distance, pitch, yaw) in views)
        {
            eye.LocalPosition = new Vector3(0, 0, distance);
            camera.FieldOfView = name == "far" ? 62 : 39;
            goods.ForEach(good => good.LocalRotation = Rotations.Euler(pitch, yaw, 0));
            game.Shopkeeper.Wait(1);
            Shoot(name);
        }
    }
}
