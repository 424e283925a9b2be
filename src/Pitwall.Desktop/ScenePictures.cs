/*
 * Poses one scene after another and has the window draw each to a PNG. Take goes through the
 * wanted locations, then the idents; either kind puts its scene in RenderScene.shown before Save
 * draws it. Idents are found through the championships of a game under way, so LoadChampionships
 * steps the shell into one first when they are wanted.
 */
namespace Pitwall.Desktop;

/// <summary>For developers: pictures every location through the real renderer, wide and close, dry and wet, and every ident.</summary>
internal sealed class ScenePictures(GameWindow inWindow, GameShell inShell, string inFolder)
{
    private const float DOWNPOUR = 0.8f;
    /// <summary>
    /// Limits each wait in LoadChampionships separately; running out ends the wait without an
    /// error.
    /// </summary>
    private const int MOST_FRAMES = 2000;

    private int mCount;

    public int Take(string inFilter, GameEnums.Level inQuality)
    {
        bool IsWanted(string inName) => inName.Contains(inFilter, StringComparison.OrdinalIgnoreCase);

        Directory.CreateDirectory(inFolder);
        GraphicsQualitySettings.SetCurrentSetting(inQuality);
        if (IsWanted("idents"))
            LoadChampionships();
        // Only after loading, which watches the interface for the title screen.
        inShell.ui.SetActive(false);
        foreach (var layout in App.instance.database.locationsDatabase.entries)
        {
            // File names carry the scene but not the layout, so a second layout of the same scene
            // would overwrite the first one's pictures.
            if (layout.layout == Circuit.TrackLayout.TrackA && IsWanted(layout.venue.scene))
                TakeLocation(layout);
        }
        // With no game under way the list is empty, and only locations are taken.
        foreach (Championship championship in Game.instance?.championshipManager.championships ?? [])
            TakeIdent(championship.GetIdentMovieString());

        Console.WriteLine($"pictures: {mCount}");
        // An exit code: a filter that matches nothing counts as failure.
        return mCount > 0 ? 0 : 1;
    }

    private void TakeLocation(LocationsDatabase.LocationsDBEntry inLayout)
    {
        Signage signage = Signage.Stock(inLayout.venue.location);
        Diorama diorama = Diorama.Of(inLayout, signage);
        var cameras = new CircuitCameraSettings(diorama.circuit);
        var flyOver = new FlyOver(diorama);
        RoadLine.Piece firstCorner = cameras.lap.pieces.First(piece => piece.bend is { isCorner: true });
        // The remainder shares the series out among the circuits: if Count were 3, circuit 7 would
        // get series 1.
        var series = (Championship.Series)((int)inLayout.circuit % (int)Championship.Series.Count);
        diorama.parade.Start(series, signage.garages.Select(garage => garage.colors), firstCorner.start + firstCorner.length);
        RenderScene.shown = diorama.scene;

        CameraPose wide = cameras.GetStaticCamera();
        // The focus is read once, after the parade has started at the end of the first corner, so
        // the dry and wet close views look at the same spot.
        var close = new CameraPose(diorama.parade.focus, cameras.startingTheta, 38f, 130f);
        Shoot("wide", wide with { distance = 0.9f * wide.distance });
        Shoot("close", close);
        Shoot("pits", close with { focus = new Vector3(-60f, 0f, 0f), distance = 210f });
        Shoot("vista", flyOver.GetVista(0.5f));
        Shoot("wide-wet", wide, DOWNPOUR);
        Shoot("close-wet", close, DOWNPOUR);
        foreach (var (i, foot) in diorama.landmarks.Index())
            Shoot($"landmark-{i}", new CameraPose(foot + Vector3.Up * 40f, wide.theta + 0.5f, 22f, 620f));

        // Starting the parade again moves it, so this waits until the close views are taken.
        diorama.parade.Start(series, signage.garages.Select(garage => garage.colors));
        Shoot("straight", flyOver.GetPose(FlyOver.SECONDS / 2f));

        void Shoot(string inName, CameraPose inPose, float inRain = 0f)
        {
            diorama.scene.camera.pose = diorama.skyline.Clear(inPose);
            // Resetting before the step keeps one shot's rain out of the next: the dry landmarks
            // come straight after a wet view.
            diorama.environment.Reset();
            diorama.Step(0f, inRain, inRain);
            Save($"{inLayout.venue.scene}-{inName}");
        }
    }

    private void TakeIdent(string inName)
    {
        // An ident without a movie is passed over and adds nothing to the count.
        if (Movie.Find(inName) is not { } movie)
            return;

        Stage.instance.Add(movie);
        RenderScene.shown = movie.scene;
        foreach (float share in (ReadOnlySpan<float>)[0f, 0.2f, 0.35f, 0.9f])
        {
            movie.Show(share * movie.duration);
            // The share becomes a percentage of at least two digits: 0 gives 00 and 0.35 gives 35.
            Save($"ident-{inName}-{100 * share:00}");
        }
        movie.Destroy();
    }

    private void LoadChampionships()
    {
        // The title screen has to be up before a race is started, and the race then needs frames
        // of its own to reach its setup.
        for (int frame = 0; frame < MOST_FRAMES && inShell.ui.currentScreen is not TitleScreen; frame++)
            inShell.Step();
        inShell.app.StartSingleRace();
        for (int frame = 0; frame < MOST_FRAMES && Game.instance?.stateManager.currentState is not SingleRaceSetupState; frame++)
            inShell.Step();
    }

    private void Save(string inName)
    {
        // Lower case and hyphens make one plain name: "Ident-Some Name-20" is written as
        // "ident-some-name-20.png".
        inWindow.Draw(Path.Combine(inFolder, $"{inName.ToLowerInvariant().Replace(' ', '-')}.png"));
        mCount++;
    }
}
