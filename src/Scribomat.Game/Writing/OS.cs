using System.Collections;
using System.Globalization;
using Scribomat.Engine.UI;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Game.Writing;

/// <summary>
/// The 26-key Scribomat of the scene "game". When a new world record waits to be announced it plays no level: the
/// machine types the heading, the record's language and level, and the holder's name by itself, then returns the
/// player to the Scribomat room (Continue cuts it short).
/// </summary>
public sealed class OS : TypingMachine
{
    public const int KeyCount = 26;
    public const string RecordPath = "QVR/startupscore.php";
    public const float MessageReturnDelay = 10f;

    public bool viestiLahetetty;
    public string recordUrl = RecordPath;
    public string uusinEnnatys = "";
    public string ennatysNimi = "";
    public int levelLuku;
    public string ennatysSiteeraus = "";
    public string viesti = "";
    public int forLoop;
    public string sananKaannosNewWorldRecord = "New world record!", sananKaannosContinue = "Continue", sananKaannosLevel = "Level",
        sananKaannosEnglish = "English", sananKaannosSpanish = "Spanish", sananKaannosItalian = "Italian", sananKaannosHiddenQuotes = "Hidden quotes";
    public GuiSkin? GUIskinQVRclear;

    /// <summary>The record request has answered, and whether its reply names a record of the writing game's bands.</summary>
    public bool recordAnswered, recordUsable;

    public override TypingRules Rules => TypingRules.Scribomat;

    /// <summary>The message's parts typed so far (1 the heading, 2 the level line, 3 the holder).</summary>
    public int PartsTyped { get; private set; }

    protected override bool BeginsWithMessage()
    {
        if (globalVariables.MOABShown != 1) return false;
        globalVariables.seuraavaSana = " ";
        sanaMuodostuu = " ";
        MOABottle = true;
        kirjainAlas = -1;
        StartRoutine(LatestWorldRecord());
        return true;
    }

    protected override void ClockStarted()
    {
        if (!MOABottle || viestiLahetetty) return;
        viestiLahetetty = true;
        StartRoutine(kirjoitaViesti());
    }

    public IEnumerator LatestWorldRecord()
    {
        using var request = WebRequest.Get(World, WebSystem.Of(World).Address(recordUrl));
        yield return request;
        if (request.Error is { } error) World.Log.Write("There was an error getting the high score: " + error);
        else uusinEnnatys = request.Text;
        var lines = uusinEnnatys.Split('\n');
        sananKaannosLevel = Word("TranslateLevel", sananKaannosLevel);
        sananKaannosEnglish = Word("TranslateEnglish", sananKaannosEnglish);
        sananKaannosSpanish = Word("TranslateSpanish", sananKaannosSpanish);
        sananKaannosItalian = Word("TranslateItalian", sananKaannosItalian);
        sananKaannosHiddenQuotes = Word("TranslateHiddenQuotes", sananKaannosHiddenQuotes);
        if (request.Error == null && lines.Length >= 4
            && int.TryParse(lines[3].TrimEnd('\r'), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int level)
            && RecordLine(level) is { } line)
        {
            ennatysNimi = lines[0] + " - " + lines[2];
            levelLuku = level;
            ennatysSiteeraus = line;
            recordUsable = true;
        }
        recordAnswered = true;
    }

    /// <summary>The language and level of a record's level id, or null outside the writing game's bands.</summary>
    public string? RecordLine(int level)
    {
        var (language, number) = level switch
        {
            >= 0 and <= 499 => (sananKaannosEnglish, level + 1),
            >= 501 and <= 1999 => (sananKaannosSpanish, level - 999),
            >= 2000 and <= 2999 => (sananKaannosItalian, level - 1999),
            >= 3000 and <= 3999 => ("Magica", level - 2999),
            >= 4000 and <= 4999 => (sananKaannosHiddenQuotes, level - 3999),
            _ => ((string?)null, 0),
        };
        return language == null ? null : language + " - " + sananKaannosLevel + " " + number.ToString(CultureInfo.InvariantCulture);
    }

    public IEnumerator kirjoitaViesti()
    {
        sananKaannosNewWorldRecord = Word("TranslateNewWorldRecord", sananKaannosNewWorldRecord);
        sananKaannosContinue = Word("TranslateContinue", sananKaannosContinue);
        globalVariables.MOABShown = 2;
        World.DeviceStore.SetInt(WritingKeys.MOAB, 2);

        yield return TypeText(sananKaannosNewWorldRecord, 0.03f, 0.3f);
        PartsTyped = 1;
        yield return Bell();
        // A reply still on its way is waited for; one that names no record leaves the heading alone.
        while (!recordAnswered) yield return null;
        if (recordUsable)
        {
            globalVariables.seuraavaSana = sananKaannosNewWorldRecord;
            yield return TypeText(ennatysSiteeraus, 0.03f, 0.3f);
            PartsTyped = 2;
            yield return Bell();
            Shuffle();
            globalVariables.seuraavaSana = ennatysSiteeraus;
            yield return TypeText(ennatysNimi, 0.03f, 0.32f);
            PartsTyped = 3;
            yield return Bell();
        }
        yield return new Engine.Routines.WaitForSeconds(MessageReturnDelay);
        World.Scenes.LoadScene(TheScribomatRoom.SceneName);
    }

    private IEnumerator TypeText(string text, float shortest, float longest)
    {
        viesti = text;
        sanaMuodostuu = "";
        for (forLoop = 0; forLoop < text.Length; forLoop++)
        {
            lastName = text[forLoop].ToString();
            sanaMuodostuu += lastName;
            animoi();
            yield return new Engine.Routines.WaitForSeconds(World.Random.Range(shortest, longest));
        }
    }

    private IEnumerator Bell()
    {
        if (gameOverSound != null) Source.PlayOneShot(gameOverSound, 0.5f);
        yield return new Engine.Routines.WaitForSeconds(World.Random.Range(1.4f, 1.8f));
    }

    /// <summary>Presses the key of the character just typed; a space is the space bar, a mark presses the last key again.</summary>
    public void animoi()
    {
        if (lastName == " ")
        {
            StartRoutine(spacebarSound());
            return;
        }
        int index = lastName.Length == 1 ? Rules.IndexOf(lastName[0]) : -1;
        if (index >= 0) kirjainAlas = index;
        // Before any letter there is no key to press again.
        if (kirjainAlas >= 0 && kirjainAlas < nappaimet.Length) StartRoutine(laske());
        arvoAani();
    }

    private string Word(string key, string fallback) => MenuWords.Lookup(World, key, globalVariables.pelinMenunKieli, fallback);

    protected override void OnGui()
    {
        base.OnGui();
        if (!MOABottle) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        var skin = GUIskinQVRclear ?? Gui.Skin;
        var style = skin.Button.Clone();
        style.FontSize = w / 27;
        var area = new Rect(w - w / 40 - w / 2.9f, h - h / 6.9f, w / 2.7f, h / 12);
        if (Gui.Button(area, sananKaannosContinue, style)) World.Scenes.LoadScene(TheScribomatRoom.SceneName);
    }
}
