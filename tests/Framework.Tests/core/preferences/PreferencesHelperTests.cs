/*
 * Checks how PreferencesHelper maps typed values to store entries and back. Floats have their own
 * entries, ints and bools share the int ones, and the other types tested go in as text that does
 * not depend on the current culture. On reading, the default decides the target type and is
 * returned when the key is absent. Text that cannot be converted throws, except for an unknown
 * enumeration name, which gives the default and a warning.
 */
using System;
using System.Globalization;
using Engine.Logging;
using Framework.Tests.Support;
using Kestavel.Core.Preferences;
using Kestavel.Core.Preferences.Models;
using Xunit;

namespace Framework.Tests.Core.Preferences;

public class PreferencesHelperTests : PreferenceTestBase
{
    private enum Letter
    {
        A,
        B,
        Egne,
    }

    private sealed class LetterPreference : UPreference<Letter>
    {
    }

    [Fact]
    public void Floats_ints_and_bools_use_the_number_entries()
    {
        PreferencesHelper.Set("f", 0.25f);
        PreferencesHelper.Set("i", 7);
        PreferencesHelper.Set("t", true);
        PreferencesHelper.Set("n", false);

        Assert.Equal(0.25f, Store.GetFloat("f", 0f));
        Assert.Equal(7, Store.GetInt("i", 0));
        Assert.Equal(1, Store.GetInt("t", -1));
        Assert.Equal(0, Store.GetInt("n", -1));
        Assert.Equal(0.25f, PreferencesHelper.Get("f", 1f));
        Assert.Equal(7, PreferencesHelper.Get("i", 0));
        Assert.True(PreferencesHelper.Get("t", false));
        // Each of the four Set calls saves once.
        Assert.Equal(4, Store.SaveCount);
    }

    [Fact]
    public void Enumerations_are_stored_by_name_and_read_back_by_the_type_of_the_default()
    {
        PreferencesHelper.Set("m_currentLetter", Letter.Egne);

        Assert.Equal("Egne", Store.GetString("m_currentLetter", ""));
        Assert.Equal(Letter.Egne, PreferencesHelper.Get("m_currentLetter", Letter.A));
        // The same entry read with a string default gives the raw name.
        Assert.Equal("Egne", PreferencesHelper.Get("m_currentLetter", "fallback"));
        // The type argument is object and says nothing about the enumeration, so the run-time type
        // of the default has to select the conversion.
        Assert.Equal((object)Letter.Egne, PreferencesHelper.Get<object>("m_currentLetter", Letter.A));
    }

    [Fact]
    public void An_enumeration_value_without_a_name_is_stored_as_its_number()
    {
        // The named values run from 0 to 2, so 7 has no name and is stored as "7", which still
        // converts back.
        PreferencesHelper.Set("letter", (Letter)7);

        Assert.Equal("7", Store.GetString("letter", ""));
        Assert.Equal((Letter)7, PreferencesHelper.Get("letter", Letter.A));
    }

    [Fact]
    public void An_absent_key_gives_the_default_unchanged_and_writes_nothing()
    {
        // A null default must come back as null, not as an empty text.
        Assert.Null(PreferencesHelper.Get<string?>("absent", null));
        Assert.Equal(Letter.B, PreferencesHelper.Get("absent", Letter.B));
        Assert.False(PreferencesHelper.Has("absent"));
        Assert.Equal(0, Store.SaveCount);
    }

    [Fact]
    public void Values_stored_as_text_survive_a_change_of_the_device_language()
    {
        // Restored in the finally block, so a failed assertion cannot leave the changed culture to
        // later code.
        CultureInfo previous = CultureInfo.CurrentCulture;
        var when = new DateTime(2024, 3, 1, 13, 45, 30, 123, DateTimeKind.Utc);
        try
        {
            // French writes a decimal comma, so text that followed the culture would be
            // "1234,5678901234" and fail the check below.
            CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
            PreferencesHelper.Set("ratio", 1234.5678901234);
            PreferencesHelper.Set("when", when);
            PreferencesHelper.Set("price", 12.5m);

            CultureInfo.CurrentCulture = new CultureInfo("de-CH");

            Assert.Equal("1234.5678901234", Store.GetString("ratio", ""));
            Assert.Equal(1234.5678901234, PreferencesHelper.Get("ratio", 0.0));
            // The time has 123 milliseconds, so the stored text must keep fractions of a second
            // for this to hold.
            Assert.Equal(when, PreferencesHelper.Get("when", DateTime.MinValue));
            // DateTime equality ignores Kind, so it needs its own check.
            Assert.Equal(DateTimeKind.Utc, PreferencesHelper.Get("when", DateTime.MinValue).Kind);
            Assert.Equal(12.5m, PreferencesHelper.Get("price", 0m));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Text_that_does_not_convert_fails_to_the_caller()
    {
        Store.SetString("ratio", "not a number");

        Assert.Throws<FormatException>(() => PreferencesHelper.Get("ratio", 0.0));
    }

    [Fact]
    public void A_stored_name_that_no_longer_exists_reads_as_the_default_with_a_warning()
    {
        Store.SetString("letter", "Zed");

        Assert.Equal(Letter.B, PreferencesHelper.Get("letter", Letter.B));
        // The fallback is not silent: one warning is logged for the unknown name.
        Assert.Single(Log.MessagesOf(LogLevel.Warning));
    }

    [Fact]
    public void A_write_replaces_a_stored_name_that_no_longer_exists()
    {
        LetterPreference letter = new LetterPreference().With("key", "letter").With("defaultValue", Letter.A);
        var changes = new Recorder<Letter>();
        letter.OnValueChanged += changes.Record;
        Store.SetString("letter", "Zed");

        // "Zed" reads as the default A, so writing A raises no event, yet the unreadable text must
        // still be replaced. An equality test on the read value alone would skip that write.
        letter.Value = Letter.A;
        Assert.Equal("A", Store.GetString("letter", ""));
        Assert.Equal(0, changes.Count);

        Store.SetString("letter", "Zed");
        letter.Value = Letter.B;

        Assert.Equal("B", Store.GetString("letter", ""));
        // B differs from the A that "Zed" reads as, so this write raises once.
        Assert.Equal(new[] { Letter.B }, changes.Values);
    }
}
