namespace Pitwall.Model.People.Portraits;

public sealed class Portrait
{
    public enum FeatureType
    {
        Head,
        Hair,
        FacialHair,
        Glasses,
        HairColour,
    }

    public enum AgeGroup
    {
        Young,
        Medium,
        Old,
    }

    public const int NUM_HAIR_COLOURS = 6;

    private PortraitCode mCode = new();

    /// <summary>Invalid until a face has been set or generated.</summary>
    public PortraitCode code => mCode;

    public static AgeGroup GetAgeGroup(int inAge) =>
        inAge switch
        {
            > 50 => AgeGroup.Old,
            > 32 => AgeGroup.Medium,
            _ => AgeGroup.Young,
        };

    public void SetCode(byte[] inPortraitCode) => mCode.SetCode(inPortraitCode);

    public void Copy(Portrait inPortrait) => SetCode(inPortrait.code.code);

    /// <summary>A regenerated person's face must follow from their seed alone, so it takes no notice of the faces made before it.</summary>
    public void GeneratePortrait(Person inPerson)
    {
        PortraitGenerator generator = inPerson.isFullPerson ? App.instance.portraitManager.generator : new PortraitGenerator();
        mCode = generator.Generate(inPerson.nationality, inPerson.GetAge(), inPerson.gender, inPerson is Driver);
    }

    public string BuildPortraitCodeString() => mCode.ToString();
}
