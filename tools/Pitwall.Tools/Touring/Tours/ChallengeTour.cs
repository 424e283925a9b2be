/*
 * Takes the challenge menus through the states that a slot can be in: begun, failed, won,
 * finished, damaged, and saved by a newer version. The stops build on one another, since the
 * careers begun early leave the saves that later steps list or alter. Each change to a file is
 * followed by a Restart, so that the menus are shown from what is then on disk.
 */
namespace Pitwall.Tools.Touring.Tours;

/// <summary>Choosing a challenge, the robot, and the three kinds of result.</summary>
public sealed class ChallengeTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        ChallengeManager.SaveChallengeProgress(Challenge.ChallengeType.NewGamePlus, GameEnums.Prize.Bronze);
        inPlay.Click(TitleTexts.Challenges);
        yield return "challenge-slots";
        inPlay.Click(nameof(Challenge.ChallengeType.NewGamePlus));
        yield return "challenge-info";
        inPlay.Back();
        inPlay.Click(nameof(Challenge.ChallengeType.NoSponsors));
        new Autoplayer(inPlay).PlayUntil<HomeScreen>();
        inPlay.CloseDialogs();
        inPlay.Settle();
        yield return "challenge-home";
        inPlay.Click("ResearchTile");
        // The stepper is looked up afresh for each click, so a page rebuilt by the first click
        // does no harm.
        inPlay.Click(inPlay.Find<Stepper>().plus);
        inPlay.Click(inPlay.Find<Stepper>().plus);
        yield return "robot";
        // Opened with the challenge begun but not won, which gives the failed result.
        inPlay.Open<ChallengeProgressScreen>();
        yield return "challenge-failed";

        inPlay.Restart();
        inPlay.Click(TitleTexts.Challenges);
        inPlay.Click(nameof(Challenge.ChallengeType.NoSponsors));
        yield return "challenge-info-saved";

        foreach (SaveSystem.Slot slot in (SaveSystem.Slot[])[SaveSystem.Slot.ChallengeThree, SaveSystem.Slot.ChallengeTwo])
        {
            inPlay.StartCareer(Championship.Category.EuropeanRacingSeries, slot);
            inPlay.SkipToTitleWin();
            // The one-season challenge is played to its end, which keeps it as finished.
            if (slot == SaveSystem.Slot.ChallengeThree)
            {
                inPlay.Open<HomeScreen>();
                new Autoplayer(inPlay).PlayUntil<ChallengeProgressScreen>();
                // Lets work in progress end before the stop and before the Restart that follows
                // the loop.
                inPlay.WaitUntil(() => !inPlay.isBusy);
            }
            else
                inPlay.Open<ChallengeProgressScreen>();
            yield return $"challenge-won-{ChallengeManager.GetChallengeTypeForSlot(slot)}";
        }

        inPlay.Restart();
        inPlay.Click(TitleTexts.Challenges);
        yield return "challenge-slots-finished";
        inPlay.Click(nameof(Challenge.ChallengeType.EliminationRaces));
        yield return "challenge-info-finished";

        // A save cut short is shown as such, and its backup offered in its place.
        string saved = SaveSystem.GetSlotFilePath(SaveSystem.Slot.ChallengeOne, SaveSystem.SlotFile.Main);
        // Drops the last 100 bytes, and would throw on a shorter file. The backup is left alone,
        // since it is what the menu has to offer.
        File.WriteAllBytes(saved, File.ReadAllBytes(saved)[..^100]);
        inPlay.Restart();
        inPlay.Click(TitleTexts.Challenges);
        yield return "challenge-slots-damaged";
        inPlay.Click(nameof(Challenge.ChallengeType.NoSponsors));
        yield return "challenge-info-damaged";

        // A newer version's save, in a layout of its own, is kept, and the backup offered in its place.
        byte[] newer = File.ReadAllBytes(SaveSystem.GetSlotFilePath(SaveSystem.Slot.ChallengeOne, SaveSystem.SlotFile.BackUp));
        // Index 4, the byte just after the leading four-byte number.
        newer[sizeof(uint)] = 2;
        // Blanks 64 bytes after the envelope, so the contents no longer follow the present layout
        // while the envelope itself stays in place.
        newer.AsSpan(SaveFileFormat.envelopeLength, 64).Clear();
        File.WriteAllBytes(saved, newer);
        inPlay.Restart();
        inPlay.Click(TitleTexts.Challenges);
        inPlay.Click(nameof(Challenge.ChallengeType.NoSponsors));
        yield return "challenge-info-newer";
    }
}
