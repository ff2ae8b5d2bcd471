/*
 * Damages a good save or the remote settings, then starts a game on the result and requires it to
 * reach the generator, the open tabs and a level. SoundSave supplies the good text, DamageEach
 * spoils one entry at a time, and Survive writes the files and plays. The remaining tests spoil a
 * whole file at once and call Survive directly.
 */
using System.Text.Json.Nodes;

namespace Skulker.Tests.Playtests;

/// <summary>Whatever is in the files, the player gets a generator that works and the places that it leads to.</summary>
public sealed class DamagedSaveTests
{
    private const string FileName = "preferences.json";

    /// <summary>
    /// Played once, on first use, and shared by the cases as text, so each parse gives a tree that
    /// can be damaged without touching the others.
    /// </summary>
    private static readonly Lazy<string> SoundSave = new(PlayAWhile);

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(77)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void AnyOneNumberMayBeOutOfRange(int number) => DamageEach("ints", number);

    [Theory]
    [InlineData("")]
    [InlineData("nonsense")]
    [InlineData("99,0,-3,1,1")]
    [InlineData("1")]
    [InlineData("""{"baseType": 7, "values": [-4, 2000000000]}""")]
    [InlineData("""{"baseType": 0, "values": null}""")]
    public void AnyOneTextMayBeWrong(string text) => DamageEach("strings", text);

    [Fact]
    public void EveryValueMayBeOfTheWrongKind()
    {
        // The sections trade keys: names that held text now hold 5 among the numbers, and names
        // that held numbers hold "five" among the texts. Both right-hand sides are built before
        // either section is replaced.
        var save = JsonNode.Parse(SoundSave.Value)!;
        (save["ints"], save["strings"]) = (Refill(save["strings"]!, 5), Refill(save["ints"]!, "five"));
        Survive(FileName, save.ToJsonString());

        // A JsonNode can have only one parent, so each entry needs its own clone.
        static JsonObject Refill(JsonNode section, JsonNode value) =>
            new(section.AsObject().Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)value.DeepClone())));
    }

    [Theory]
    [InlineData("\"\"")]
    [InlineData("\"what\"")]
    [InlineData("\"-5\"")]
    [InlineData("\"99999999999\"")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void EveryRemoteValueMayBeWrong(string json)
    {
        // An unknown camera is reported as an error, on purpose, once a level starts.
        var keys = Enum.GetValues<AbTestId>().Except([AbTestId.Camera]);
        // The value is pasted in as raw JSON, which lets a case supply an array or null as well as
        // a quoted text.
        Survive(RemoteSettings.FileName, $"{{{string.Join(',', keys.Select(key => $"\"{key}\": {json}"))}}}");
    }

    private static void DamageEach(string section, JsonNode damage)
    {
        var failures = new List<string>();
        foreach (var (key, _) in JsonNode.Parse(SoundSave.Value)![section]!.AsObject())
        {
            // Parsed anew for each key, so that one entry alone is damaged. Failures are gathered
            // rather than thrown, and one run names every key that breaks.
            var save = JsonNode.Parse(SoundSave.Value)!;
            save[section]![key] = damage.DeepClone();
            if (Record.Exception(() => Survive(FileName, save.ToJsonString())) is { } failure)
                failures.Add($"{key}: {string.Join(' ', failure.Message.Split('\n').Take(4))}");
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static void Survive(string fileName, string text)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf(FileName), SoundSave.Value);
        // Written second on purpose: for the preferences file it replaces the sound save, while a
        // remote settings file comes to lie beside it.
        File.WriteAllText(folder.PathOf(fileName), text);
        using var test = new Playtest(folder.Options) { FrameTime = 1f / 15 };
        test.Player.Habits.Tactics = Tactics.Charge;
        test.Player.ReturnToGenerator(limitSeconds: 300);
        // Damage may leave a tab locked or hidden, so only those that can be used are opened.
        foreach (var tab in (TabKind[])[TabKind.Upgrades, TabKind.Skulkars])
            if (Menu.Screen<TabBarController>().View.GetItem(tab) is { IsEnabled: true, IsActiveAndEnabled: true })
                test.Player.OpenTab(tab);
        test.Player.EnterLevel();
    }

    /// <summary>A save with something of everything in it.</summary>
    private static string PlayAWhile()
    {
        using var folder = new TempFolder();
        using (var test = Playtest.Before("SOD_Level_5", folder.Options))
        {
            var pets = Engine.RequireSettings<PetsLibrary>();
            pets.UnlockAllPets();
            pets.SetActivePet(pets.pets[0].petId);
            pets.SetActivePetLevel(2);
            HeroRoster.Chomper.Value.Level = 3;
            Engine.RequireSettings<BadgesSettings>().Save();
            Engine.RequireSettings<BossesLibrary>().Save();
            BaseStorage.Write(new BaseData { values = [1, 2, 0] });
        }
        // Read after the inner block has disposed the game, so that whatever it writes on closing
        // is included.
        return File.ReadAllText(folder.PathOf(FileName));
    }
}
