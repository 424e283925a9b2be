namespace Pitwall.Model.Tests.Progression;

public sealed class StartUpCheckTests : IDisposable
{
    private readonly GameScope mScope = GameScope.Begin();
    private readonly string mFolder = Directory.CreateTempSubdirectory("pitwall").FullName;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    // The folder goes on a line of its own, after a sentence of the player's language with nothing of another's in it.
    [Theory]
    [InlineData("en_GB.UTF-8", "It could not write to its data folder:")]
    [InlineData("it_IT.UTF-8", "Non è riuscito a scrivere nella sua cartella dati:")]
    [InlineData("es_ES.UTF-8", "No ha podido escribir en su carpeta de datos:")]
    [InlineData("pt_BR", "Não conseguiu gravar na sua pasta de dados:")]
    public void ADataFolderThatCannotBeMadeIsNamedInThePlayersWords(string inLocale, string inReason)
    {
        string blocked = Path.Combine(mFolder, "Pitwall");
        File.WriteAllText(blocked, "");
        Host.Begin(blocked, 1);

        string[] lines = PreLoader.FindProblem(PreLoaderLocalisation.For(inLocale))!.Split('\n');

        Assert.Equal([inReason, blocked], lines[1..3]);
    }
}
