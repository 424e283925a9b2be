namespace Pitwall.Model.People;

/// <summary>A voice on social media. Only the seed is kept.</summary>
public sealed class Fan : Person
{
    public override Team? GetTeam() => null;

    public void SetRegenSeed(int inSeed) => SetAsRegenPerson(inSeed, regenDetails?.isTemp ?? false, regenDetails?.regenType ?? default);

    protected override void RebuildIdentity(PersonRegenDetails inRegen) => Game.instance.fanManager.SetupFan(this, inRegen.regenSeed);
}
