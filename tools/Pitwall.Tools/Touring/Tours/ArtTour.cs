/*
 * Draws the game's pictures and lays them out in grids, one grid for each kind, so that they can
 * be looked over together. Visit starts a race, then walks Sheets, which hands over a name, a
 * column count and the sprites for one grid at a time. Each grid stays on the stage while the
 * caller deals with the yielded name, and goes when the next is asked for. Faces, Brands and Parts
 * build the longer lists. Many pictures are coloured from a shared array of team colour presets,
 * picked by index.
 */
using Pitwall.View.Hub.Campus;

namespace Pitwall.Tools.Touring.Tours;

/// <summary>Contact sheets of all the art.</summary>
public sealed class ArtTour : ITour
{
    /// <summary>
    /// This order decides the layout: the three cars of a livery run across in it, and the setup
    /// cards have one row for each series in it.
    /// </summary>
    private static readonly Championship.Series[] sSeries =
    [
        Championship.Series.SingleSeater,
        Championship.Series.GT,
        Championship.Series.Endurance,
    ];

    public IEnumerable<string> Visit(Playtest inPlay)
    {
        // Sheets reads sponsors, circuits and championships from the running game, so a race has
        // to be started and settled before the first sheet is built.
        inPlay.app.StartSingleRace();
        inPlay.Settle();
        foreach (var (name, columns, sprites) in Sheets(inPlay.app.database, inPlay.game))
        {
            var sheet = new Grid(columns, 12f) { sprites.Select(sprite => new Picture(sprite)) };
            sheet.fillsHeight = true;
            inPlay.stage.popups.Add(sheet.Fill(Theme.Panel).Pad(Theme.Gap));
            yield return $"art-{name}";
            // Runs when the caller asks for the next stop, so the sheet is still up while this one
            // is handled. Without it the sheets would pile up in the popups.
            sheet.Destroy();
        }
    }

    private static IEnumerable<(string name, int columns, IEnumerable<Sprite> sprites)> Sheets(Database inTables, Game inGame)
    {
        TeamColor[] presets = TeamColours.instance.teamColours;
        // Copied to an array because the cars and both sponsor sheets go through it again.
        Sponsor[] sponsors = [.. inGame.sponsorManager.sponsors];
        // The 55 faces and characters 1 to 5 make 60 pictures, five full rows of twelve.
        yield return ("faces", 12, Faces(presets).Concat(Enumerable.Range(1, 5).Select(index => PortraitArt.Character(index))));
        // Series is the inner loop, so each row of three is one livery. Sponsors are taken in
        // steps of seven: livery 2 skips 14 and carries those at 14 to 19. Past the end of the
        // list a car gets fewer than six, or none, without failing.
        yield return (
            "cars",
            3,
            from livery in inTables.liveriesDatabase.entries.Select(row => row.id)
            from series in sSeries
            select UICar.Draw(series, presets[(livery * 3 + (int)series) % presets.Length], livery, [.. sponsors.Skip(livery * 7).Take(6)])
        );
        yield return (
            "teams",
            8,
            inTables.teamsDatabase.entries.Select(row =>
                Logo.OfTeam(row.GetLogoID(), row.GetName(), row.GetShortName(), presets[row.GetColor()]).full
            )
        );
        // Sponsors whose logos share a name are shown once, here and on the white sheet.
        yield return ("sponsors", 7, sponsors.Select(Logo.Of).DistinctBy(logo => logo.name).Select(logo => logo.full));
        yield return ("sponsors-white", 7, sponsors.Select(Logo.Of).DistinctBy(logo => logo.name).Select(logo => logo.white.full));
        yield return ("brands", 7, Brands(inTables, inGame, presets).Select(logo => logo.full));
        yield return (
            "flags",
            18,
            Enumerable.Range(0, (int)Nationality.Country.Count).Select(country => Flag.Draw((Nationality.Country)country))
        );
        yield return ("parts", 9, Parts(presets[1]));
        // Upgrades with no node on the headquarters map are left out.
        yield return (
            "buildings",
            7,
            Enum.GetValues<Headquarters.Upgrade>()
                .Where(upgrade => HeadquartersMap.instance.GetNode(upgrade) != null)
                .Select(upgrade => BuildingArt.Of(upgrade, Headquarters.State.Owned))
        );
        yield return ("places", 4, inGame.circuitManager.circuits.Select(UILocationPicture.Draw).Distinct());
        // There are as many columns as cards, so each series fills exactly one row.
        yield return (
            "setup-cards",
            SetupCardsDatabase.NumEntries,
            from series in sSeries
            from id in Enumerable.Range(0, SetupCardsDatabase.NumEntries)
            select WeekendArt.SetupCard(id, series, presets[(int)series + 1])
        );
        yield return (
            "weekend",
            7,
            [
                .. Enum.GetValues<WeekendArt.CrewMember>().Select(member => WeekendArt.Crew(member, presets[1])),
                .. Enum.GetValues<DrivingStyle.Mode>().Select(WeekendArt.Icon),
                .. Enum.GetValues<Fuel.EngineMode>().Select(WeekendArt.Icon),
            ]
        );
    }

    private static IEnumerable<Sprite> Faces(TeamColor[] inPresets)
    {
        // Indexed by i % 4, so drivers fall on the even faces, engineers on 1, 5, 9 and fans on 3,
        // 7, 11.
        Outfit.BodyType[] bodies = [Outfit.BodyType.Driver, Outfit.BodyType.Engineer, Outfit.BodyType.Driver, Outfit.BodyType.Fan];
        // Features are picked by remainders of different lengths, so neighbouring faces differ and
        // each run gives the same faces. The first 33 are male, the other 22 female.
        for (int i = 0; i < 55; i++)
        {
            bool isMale = i < 33;
            byte[] code =
            [
                PortraitsDatabase.headGroups[i * 5 % 12],
                (byte)(10 + i % 11),
                (byte)(21 + i % 9),
                (byte)(
                    i % 17 == 16 ? 46
                    : i % 2 == 0 ? 30
                    : 30 + i % 7
                ),
                (byte)(1 + i % 6),
            ];
            Face face = Face.Of(PortraitCode.Generate(code), isMale ? Person.Gender.Male : Person.Gender.Female, 20 + i % 5 * 9);
            yield return PortraitArt.Draw(face, Outfit.Of(bodies[i % 4], inPresets[i % inPresets.Length], i % 3));
        }
    }

    /// <summary>
    /// Press logos are numbered from 1, manufacturers and custom styles from 0. Each custom style
    /// takes the preset of the same index, so there must be at least as many presets as styles.
    /// Suppliers that share a logo ID appear once.
    /// </summary>
    private static IEnumerable<Logo> Brands(Database inTables, Game inGame, TeamColor[] inPresets) =>
        [
            .. inGame.championshipManager.championships.Select(Logo.Of),
            .. Enumerable
                .Range(1, PressDatabase.NumEntries)
                .Select(index => Logo.Of(inTables.pressDatabase.GetPressOutletByLogoIndex(index)!)),
            .. Enumerable
                .Range(0, (int)SupplierNetworkManufacturer.Manufacturer.Count)
                .Select(maker => Logo.Of((SupplierNetworkManufacturer.Manufacturer)maker)),
            .. Enumerable.Range(0, Logo.customStyleCount).Select(style => Logo.Custom(style, "Ashdown Racing", inPresets[style])),
            .. inTables.suppliersDatabase.entries.DistinctBy(row => row.GetLogoID()).Select(Logo.Of),
        ];

    private static IEnumerable<Sprite> Parts(TeamColor inColors)
    {
        // Three series of six types give 18 pictures, two rows of the nine-column sheet. The nine
        // icons taken from this list cover the first series and half of the second.
        var parts = sSeries.SelectMany(series => Enumerable.Range(0, 6).Select(type => (series, type: (CarPart.PartType)type))).ToList();
        var compounds = Enumerable.Range(0, 9).Select(compound => (TyreSet.Compound)compound).ToList();
        return
        [
            .. parts.Select(part => PartArt.Picture(part.type, part.series, inColors)),
            .. parts.Take(9).Select(part => PartArt.Icon(part.type, part.series)),
            .. compounds.Select(PartArt.Tyre),
            .. compounds.Select(PartArt.TyreBadge),
            .. Enumerable.Range(0, 4).Select(tier => PrizeArt.Trophy(Championship.Tier.One + tier, PrizeArt.MetalFor(tier + 1))),
            .. Enumerable.Range(1, 4).Select(place => PrizeArt.Medal(PrizeArt.MetalFor(place))),
            .. Enumerable.Range(2, 2).Select(place => PrizeArt.Medal(Challenge.ChallengeType.NewGamePlus, PrizeArt.MetalFor(place))),
        ];
    }
}
