using System.Reflection;

namespace Pitwall.Play.Tests.Framework;

public sealed class ScreenNameTests
{
    // The rules open screens by name, so a screen renamed or replaced without its name would leave a rule opening nothing.
    [Fact]
    public void EveryNameThatTheRulesUseBelongsToAScreen()
    {
        HashSet<string> screens = [.. ViewTypes.Of<UIScreen>().Select(type => type.Name)];
        string[] names =
        [
            .. typeof(ScreenNames)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral)
                .Select(field => (string)field.GetRawConstantValue()!),
        ];

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.Contains(name, screens));
    }
}
