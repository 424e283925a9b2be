namespace Pitwall.Model.People;

/// <summary>A voice on social media. Only the seed is kept.</summary>
public sealed class Fan : Person
{
    public override Team? GetTeam() => null;

    // A voice in the feed, drawn again from a pool whenever one is wanted: nobody of the world steps round its name.
    protected override bool isNamedApart => false;

    public void SetRegenSeed(int inSeed) => SetAsRegenPerson(inSeed, regenDetails?.isTemp ?? false, regenDetails?.regenType ?? default);

    protected override void RebuildIdentity(PersonRegenDetails inRegen) => Game.instance.fanManager.SetupFan(this, inRegen.regenSeed);
}
