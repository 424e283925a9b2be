/*
 * Draws seven shots of each chosen location and saves them as PNG files. Take filters the layouts,
 * then builds a diorama for each and makes its scene the shown one; the local function Shoot sets
 * the camera, steps the diorama and draws the window to a file. The shots depend on order: the
 * parade is started before the close views that use its focus, and started again before the last
 * shot.
 */
namespace Pitwall.Desktop;

/// <summary>For developers: pictures every location through the real renderer, wide and close, dry and wet.</summary>
internal static class LocationPictures
{
    private const float DOWNPOUR = 0.8f;

    public static int Take(GameWindow inWindow, string inFolder, string inFilter, GameEnums.Level inQuality)
    {
        Directory.CreateDirectory(inFolder);
        GraphicsQualitySettings.SetCurrentSetting(inQuality);
        UIManager.instance.SetActive(false);
        // Keeps only TrackA layouts, so a venue is not pictured once per layout; an empty filter
        // keeps them all.
        var layouts = App
            .instance.database.locationsDatabase.entries.Where(row => row.layout == Circuit.TrackLayout.TrackA)
            .Where(row => row.venue.scene.Contains(inFilter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        foreach (var layout in layouts)
        {
            Signage signage = Signage.Stock(layout.venue.location);
            Diorama diorama = Diorama.Of(layout, signage);
            var cameras = new CircuitCameraSettings(diorama.circuit);
            // First throws if the lap has no corner, so each pictured circuit needs at least one.
            RoadLine.Piece firstCorner = cameras.lap.pieces.First(piece => piece.bend is { isCorner: true });
            // The remainder wraps circuits round the series: if Count were 3, circuit 4 would get
            // series 1.
            var series = (Championship.Series)((int)layout.circuit % (int)Championship.Series.Count);
            diorama.parade.Start(series, signage.garages.Select(garage => garage.colors), firstCorner.start + firstCorner.length);
            RenderScene.shown = diorama.scene;

            CameraPose wide = cameras.GetStaticCamera();
            var close = new CameraPose(diorama.parade.focus, cameras.startingTheta, 38f, 130f);
            Shoot("wide", wide with { distance = 0.9f * wide.distance }, 0f);
            Shoot("close", close, 0f);
            Shoot("pits", close with { focus = new Vector3(-60f, 0f, 0f), distance = 210f }, 0f);
            Shoot("vista", new FlyOver(diorama).GetVista(0.5f), 0f);
            Shoot("wide-wet", wide, DOWNPOUR);
            Shoot("close-wet", close, DOWNPOUR);

            diorama.parade.Start(series, signage.garages.Select(garage => garage.colors));
            Shoot("straight", new FlyOver(diorama).GetPose(FlyOver.SECONDS / 2f), 0f);

            void Shoot(string inName, CameraPose inPose, float inRain)
            {
                diorama.scene.camera.pose = inPose;
                diorama.environment.Reset();
                diorama.Step(0f, inRain, inRain);
                inWindow.Draw(Path.Combine(inFolder, $"{CircuitPlan.GetFileName(layout.venue.scene)}-{inName}.png"));
            }
        }
        Console.WriteLine($"pictures: {layouts.Count} locations");
        // Finding no location counts as failure, so a mistyped filter gives 1 instead of a quiet
        // success.
        return layouts.Count > 0 ? 0 : 1;
    }
}
