namespace Pitwall.Model.Media.Tweets;

/// <summary>Lends out members of the public. A fan's whole identity follows from a seed, which is all that a save keeps.</summary>
public class FanManager : ReferenceCounter
{
    public const int NUM_FANS = 25;
    public const int YOUNGEST = 24;
    public const int OLDEST = 50;

    private Stack<Fan> mFanPool = [];
    private int mNextRegenSeed;

    [NonSerialized]
    private bool mResetPool;

    public void Start()
    {
        mNextRegenSeed = EngineRandom.Range(int.MinValue, int.MaxValue);
        AllocateFans();
    }

    public void OnSave()
    {
        while (mFanPool.TryPop(out var fan))
            Game.instance.entityManager.DestroyEntity(fan);
    }

    /// <summary>Sweeps up if fans that were never given back have piled up in the save.</summary>
    public void OnLoad()
    {
        var fans = Game.instance.entityManager.GetAllFans();
        mResetPool = fans.Count > NUM_FANS;
        if (!mResetPool)
            return;

        foreach (var fan in fans)
            Game.instance.entityManager.DestroyEntity(fan);
        mFanPool.Clear();
        AllocateFans();
    }

    /// <summary>Whether the load just made destroyed every fan, so that their holders need new ones.</summary>
    public bool HasResetFanPool() => mResetPool;

    /// <summary>A fan with a new identity, to be given back with <see cref="ReturnFanToPool"/>.</summary>
    public Fan GetFan()
    {
        var fan = mFanPool.Count > 0 ? mFanPool.Pop() : CreateFan();
        int seed = unchecked(mNextRegenSeed++);
        fan.SetRegenSeed(seed);
        SetupFan(fan, seed);
        return fan;
    }

    public void SetupFan(Fan inFan, int inSeed)
    {
        using var _ = EngineRandom.Borrow(inSeed);
        inFan.gender = EngineRandom.value > 0.5f ? Person.Gender.Male : Person.Gender.Female;
        inFan.nationality.SetNationality(App.instance.database.nationalitiesDatabase.GetRandomNationality());
        inFan.GenerateName();
        // The name's own draw of a handle stays, so that the rest of the identity follows from the seed as it always has.
        inFan.SetTwitterHandle(TweetHandles.FanKey(inSeed), inIsCustom: false);
        inFan.dateOfBirth = IdentityBuilder.BirthDateForAge(GameUtility.GetRandomInc(YOUNGEST, OLDEST));
        inFan.portrait.GeneratePortrait(inFan);
    }

    public void ReturnFanToPool(Fan? inFan)
    {
        if (inFan is null || mFanPool.Contains(inFan, ReferenceEqualityComparer.Instance))
            return;

        if (mFanPool.Count < NUM_FANS)
            mFanPool.Push(inFan);
        else
            Game.instance.entityManager.DestroyEntity(inFan);
    }

    private void AllocateFans()
    {
        for (int i = 0; i < NUM_FANS; i++)
            mFanPool.Push(CreateFan());
    }

    private static Fan CreateFan()
    {
        var fan = Game.instance.entityManager.CreateEntity<Fan>();
        fan.SetAsRegenPerson(0, inIsTemp: false, RegenRules.RegenType.Count);
        return fan;
    }
}
