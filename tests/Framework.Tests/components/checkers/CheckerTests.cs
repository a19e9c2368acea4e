/*
 * Checks the checker components, which test a value, log the result and raise either a valid or an
 * invalid event carrying that value. Most tests add a checker, set its options and pass a value
 * through Outcome, which listens to both events and returns which one fired and with what. Event
 * fields are reached by their stored names, as these differ between checkers. Lines holds the log
 * output for tests that compare it, and the last theory pins the stored field names.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Animation;
using Engine.Application;
using Engine.Audio;
using Engine.Drawing;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Checkers.Components;
using Kestavel.Core.Checkers.Models;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Events;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Preferences.Events;
using Kestavel.Core.Preferences.Models;
using Xunit;

namespace Framework.Tests.Components.Checkers;

public class CheckerTests : PreferenceTestBase
{
    /// <summary>
    /// Both lines contain the object's name, so tests that compare them must add their checker to
    /// an object called "name".
    /// </summary>
    private const string TRUE_LINE = "Info: [CHECKERS] 'name' => is checking => is true";
    private const string FALSE_LINE = "Info: [CHECKERS] 'name' => is checking => is false";

    /// <summary>Checks the value and tells which event received what.</summary>
    private static string Outcome<T>(UChecker<T> checker, string valid, string invalid, T value)
    {
        // Both listeners write to one list, so Assert.Single also proves that exactly one event
        // was raised, and once. Each call has its own list, so a checker can go through several
        // calls. A null value reads as "valid " with nothing after it.
        var outcomes = new List<string>();
        checker.Stored<SceneEvent<T>>(valid).AddListener(v => outcomes.Add("valid " + v));
        checker.Stored<SceneEvent<T>>(invalid).AddListener(v => outcomes.Add("invalid " + v));
        checker.Check(value);
        return Assert.Single(outcomes);
    }

    [Fact]
    public void Inverted_check_logs_the_inverted_result_and_raises_the_invalid_event_with_the_value()
    {
        var checker = Add<BooleanChecker>("name");
        checker.InvertCheck = true;
        var valid = new Recorder<bool>();
        var invalid = new Recorder<bool>();
        checker.Stored<BoolEvent>("validObject").AddListener(valid.Record);
        checker.Stored<BoolEvent>("invalidObject").AddListener(invalid.Record);

        checker.Check(true);

        Assert.Equal(new[] { FALSE_LINE }, Lines);
        Assert.Equal(0, valid.Count);
        // Inverting affects the log line and the choice of event, not the payload: the invalid
        // event still receives the original true, and the stored value is true as well.
        Assert.Equal(new[] { true }, invalid.Values);
        Assert.True(checker.Stored<bool>("objToCheck"));
    }

    [Fact]
    public void Checker_without_its_own_value_holds_the_last_value_for_a_later_check()
    {
        var checker = Add<IsEmailChecker>("name");
        var valid = new Recorder<string>();
        checker.Stored<StringEvent>("validEmail").AddListener(valid.Record);

        checker.Check("ada@example.org");
        // Checks again without an argument and must reuse the address from the call before. The
        // last assertion shows that this value is held outside the stored fields.
        checker.Check();

        Assert.Equal(new[] { "ada@example.org", "ada@example.org" }, valid.Values);
        Assert.Equal(new[] { TRUE_LINE, TRUE_LINE }, Lines);
        Assert.DoesNotContain(StoredFields.Of(typeof(IsEmailChecker)), f => StoredFields.NameOf(f) == "objToCheck");
    }

    /// <summary>
    /// With both flags off the range 1 to 5 accepts 2 to 4; with both on it accepts 1 and 5 as
    /// well, while 0 and 6 stay outside.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(false, 2, true)]
    [InlineData(false, 4, true)]
    [InlineData(false, 5, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 5, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 6, false)]
    public void Int_range_respects_the_inclusive_flags(bool inclusive, int value, bool expected)
    {
        var checker = Add<IntInRangeChecker>("name");
        checker.MinValue = 1;
        checker.MaxValue = 5;
        // The two flags are set through their stored names, and both get the same value, so mixed
        // settings are not covered by these rows.
        checker.With("isMinInclusive", inclusive).With("isMaxInclusive", inclusive);

        string outcome = Outcome(checker, "validObject", "invalidObject", value);

        Assert.Equal((expected ? "valid " : "invalid ") + value, outcome);
    }

    /// <summary>
    /// Needs an ordering in which NaN equals itself and lies below every number. With a minimum of
    /// 0, NaN is too low; with a minimum of NaN, both NaN and 0 pass. Plain comparison operators
    /// give false for NaN and would fail those two rows. The value 2 shows that the maximum still
    /// applies when the minimum is NaN.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, false, false)]
    [InlineData(float.NaN, true, true)]
    [InlineData(0f, true, true)]
    [InlineData(0.5f, false, true)]
    [InlineData(2f, true, false)]
    public void Float_range_puts_NaN_below_every_number(float value, bool minIsNaN, bool expected)
    {
        var checker = Add<FloatInRangeChecker>();
        checker.MinValue = minIsNaN ? float.NaN : 0f;
        checker.MaxValue = 1f;
        checker.With("isMinInclusive", true);

        string outcome = Outcome(checker, "validObject", "invalidObject", value);

        Assert.StartsWith(expected ? "valid" : "invalid", outcome);
    }

    /// <summary>
    /// The flag affects zero alone: -1 stays invalid with it on.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(-1, false, false)]
    [InlineData(-1, true, false)]
    [InlineData(1, false, true)]
    public void Int_positive_counts_zero_only_when_asked(int value, bool zeroValid, bool expected)
    {
        var checker = Add<IntPositiveChecker>();
        checker.IsZeroValid = zeroValid;

        Assert.StartsWith(expected ? "valid" : "invalid", Outcome(checker, "validObject", "invalidObject", value));
    }

    /// <summary>
    /// Unlike in the range checker, NaN is refused whatever the flag says. A test written as "not
    /// below or equal to zero" would wrongly let it through.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, false, false)]
    [InlineData(float.NaN, true, false)]
    [InlineData(0f, false, false)]
    [InlineData(0f, true, true)]
    [InlineData(0.1f, false, true)]
    public void Float_positive_never_accepts_NaN(float value, bool zeroValid, bool expected)
    {
        var checker = Add<FloatPositiveChecker>();
        checker.IsZeroValid = zeroValid;

        Assert.StartsWith(expected ? "valid" : "invalid", Outcome(checker, "validObject", "invalidObject", value));
    }

    [Fact]
    public void Int_positive_steps_its_value_without_raising()
    {
        var checker = Add<IntPositiveChecker>();
        var raised = new Recorder<int>();
        // One recorder listens to both events, so its count of 0 rules out either being raised by
        // a step.
        checker.Stored<IntEvent>("validObject").AddListener(raised.Record);
        checker.Stored<IntEvent>("invalidObject").AddListener(raised.Record);

        checker.IncrementObjToCheck();
        checker.IncrementObjToCheck();
        checker.DecrementObjToCheck();

        // Starting from 0, two steps up and one down give 1.
        Assert.Equal(1, checker.ObjToCheck);
        Assert.Equal(0, raised.Count);
    }

    [Fact]
    public void Int_checker_compares_with_its_referent_and_steps_it()
    {
        var checker = Add<IntChecker>();
        checker.IntReferent = 3;

        // Besides comparing, this leaves 3 in ObjToCheck, which the steps further down start from.
        Assert.Equal("valid 3", Outcome(checker, "validObject", "invalidObject", 3));
        checker.IncrementIntReferent();
        Assert.Equal(4, checker.IntReferent);
        checker.IncrementIntReferent(3);
        checker.DecrementIntReferent(2);
        checker.DecrementIntReferent();
        // The referent went from 4 up by 3 to 7, down by 2 to 5 and down by 1 to 4.
        Assert.Equal(4, checker.IntReferent);
        checker.IncrementObjToCheck(2);
        checker.DecrementObjToCheck();
        checker.IncrementObjToCheck();
        checker.DecrementObjToCheck(1);
        // ObjToCheck went from 3 to 5, 4, 5 and back to 4. The steps with and without an argument
        // are mixed so that each of the four forms counts.
        Assert.Equal(4, checker.ObjToCheck);
    }

    [Fact]
    public void Int_checker_carries_the_older_referent_over_on_first_use()
    {
        var checker = Add<IntChecker>();
        // int.MaxValue marks the older field as having nothing to carry over, so a fresh checker
        // leaves its referent alone.
        Assert.Equal(int.MaxValue, checker.Stored<int>("intToCheck"));
        checker.With("intToCheck", 7);

        Assert.Equal("valid 7", Outcome(checker, "validObject", "invalidObject", 7));
        Assert.Equal(7, checker.IntReferent);
        // Once carried over, the older field returns to its marker, so the 7 cannot overwrite a
        // referent set later.
        Assert.Equal(int.MaxValue, checker.Stored<int>("intToCheck"));
    }

    [Fact]
    public void A_new_referent_written_before_any_read_is_not_replaced_by_the_older_one()
    {
        var ints = Add<IntChecker>("ints").With("intToCheck", 7);
        var strings = Add<StringChecker>("strings").With("stringToCheck", "old");

        // Writes before anything has read the referent. The setter has to retire the older value
        // too, or the first read would bring back 7 or "old".
        ints.IntReferent = 2;
        strings.StringReferent = "new";

        Assert.Equal(2, ints.IntReferent);
        Assert.Equal("new", strings.StringReferent);
        Assert.Equal("", strings.Stored<string>("stringToCheck"));
    }

    /// <summary>
    /// A null text compares as unequal to "Hello" in both modes instead of throwing, and ignoring
    /// case does not loosen anything else: "hallo" still fails.
    /// </summary>
    [Theory]
    [InlineData(false, "hello", false)]
    [InlineData(false, "Hello", true)]
    [InlineData(true, "hello", true)]
    [InlineData(true, "HELLO", true)]
    [InlineData(true, "hallo", false)]
    [InlineData(false, null, false)]
    [InlineData(true, null, false)]
    public void String_checker_ignores_case_only_when_asked(bool ignoreCase, string? text, bool expected)
    {
        var checker = Add<StringChecker>();
        checker.StringReferent = "Hello";
        checker.IgnoreCase = ignoreCase;

        Assert.StartsWith(expected ? "valid" : "invalid", Outcome(checker, "validObject", "invalidObject", text!));
    }

    [Fact]
    public void String_checker_carries_over_an_older_referent_unless_it_is_blank()
    {
        var carried = Add<StringChecker>("carried").With("stringToCheck", "Hello").With("stringReferent", "other");
        var blank = Add<StringChecker>("blank").With("stringToCheck", "  ").With("stringReferent", "other");

        // The older text wins over the "other" already in stringReferent, and is then cleared so
        // that it is carried over once.
        Assert.Equal("valid Hello", Outcome(carried, "validObject", "invalidObject", "Hello"));
        Assert.Equal("", carried.Stored<string>("stringToCheck"));
        Assert.Equal("other", blank.StringReferent);
        // A blank older text counts as nothing to carry over: it is left as it was, and "other"
        // stays the referent.
        Assert.Equal("  ", blank.Stored<string>("stringToCheck"));
    }

    [Fact]
    public void Two_missing_texts_are_equal_in_both_comparisons()
    {
        var exact = Add<StringChecker>("exact");
        var loose = Add<StringChecker>("loose");
        exact.StringReferent = null!;
        loose.StringReferent = null!;
        loose.IgnoreCase = true;

        // The outcome is valid because null equals null. With case ignored this needs a comparison
        // that accepts null on both sides, as an instance call on the text would throw.
        Assert.StartsWith("valid", Outcome(exact, "validObject", "invalidObject", null!));
        Assert.StartsWith("valid", Outcome(loose, "validObject", "invalidObject", null!));
    }

    [Fact]
    public void Bool_holder_and_preference_checkers_read_the_value()
    {
        var holder = new BoolHolder { Name = "h" };
        holder.Value = true;
        // Has a key but is given no value in this test, and the check below sends it to the
        // invalid event.
        var preference = new BoolPreference { Name = "p" }.With("key", "checked");

        var holderChecker = Add<BoolHolderChecker>();
        var preferenceChecker = Add<BoolPreferenceChecker>();
        var holders = new Recorder<BoolHolder>();
        var preferences = new Recorder<BoolPreference>();
        holderChecker.Stored<BoolHolderEvent>("validObject").AddListener(holders.Record);
        preferenceChecker.Stored<BoolPreferenceEvent>("invalidObject").AddListener(preferences.Record);

        holderChecker.Check(holder);
        preferenceChecker.Check(preference);

        // The events carry the holder or preference object itself, not the bool that was read from
        // it.
        Assert.Same(holder, Assert.Single(holders.Values));
        Assert.Same(preference, Assert.Single(preferences.Values));
    }

    [Fact]
    public void Missing_holder_fails_the_check_before_any_line_or_event()
    {
        var checker = Add<BoolHolderChecker>();
        var raised = new Recorder<BoolHolder>();
        checker.Stored<BoolHolderEvent>("validObject").AddListener(raised.Record);
        checker.Stored<BoolHolderEvent>("invalidObject").AddListener(raised.Record);

        // A null holder or preference throws ArgumentNullException, unlike a null text, which
        // merely fails its check. It must throw before logging, so the log stays empty.
        Assert.Throws<ArgumentNullException>(() => checker.Check(null!));
        Assert.Throws<ArgumentNullException>(() => Add<BoolPreferenceChecker>().Check(null!));

        Assert.Empty(Lines);
        Assert.Equal(0, raised.Count);
    }

    [Fact]
    public void Clip_and_sprite_checkers_count_a_destroyed_object_as_missing()
    {
        var clip = AudioClip.Create("clip", 8, 1, 8000);
        var animation = new AnimationClip("anim", 1f);
        Sprite sprite = TestAssets.Sprite();
        // Leaves a reference that is not null to an object that is destroyed, which these checkers
        // have to treat as missing.
        PlatformObject.DestroyImmediate(clip);

        // For this checker missing is the wanted case, so isNull takes the place of the valid
        // event. The payload is null, which is why nothing follows "valid ".
        Assert.Equal("valid ", Outcome(Add<IsAudioClipNullChecker>(), "isNull", "isNotNull", null!));
        Assert.StartsWith("valid", Outcome(Add<IsAudioClipNullChecker>(), "isNull", "isNotNull", clip));
        Assert.StartsWith("valid", Outcome(Add<AnimationClipNotNullChecker>(), "validObject", "invalidObject", animation));
        Assert.StartsWith("invalid", Outcome(Add<AnimationClipNotNullChecker>(), "validObject", "invalidObject", null!));
        Assert.StartsWith("valid", Outcome(Add<SpriteNotNullChecker>(), "validSprite", "invalidSprite", sprite));
        PlatformObject.DestroyImmediate(sprite);
        // The same sprite passed one step earlier; destroying it is all that changed.
        Assert.StartsWith("invalid", Outcome(Add<SpriteNotNullChecker>(), "validSprite", "invalidSprite", sprite));
    }

    [Fact]
    public void Not_null_checker_counts_a_destroyed_object_as_present()
    {
        var checker = Add<SceneObjectNotNullChecker>();
        var target = new SceneObject("target");
        PlatformObject.DestroyImmediate(target);

        // The generic not-null check looks at the reference alone, so a destroyed object still
        // passes. The clip and sprite checkers above decide the other way, so the two rules should
        // not be merged.
        Assert.StartsWith("valid", Outcome(checker, "valid", "invalid", target));
        Assert.StartsWith("invalid", Outcome(checker, "valid", "invalid", null!));
    }

    /// <summary>
    /// Seven characters fail and eight pass, which fixes the limit at eight or more; null is
    /// invalid and does not throw.
    /// </summary>
    [Theory]
    [InlineData("1234567", false)]
    [InlineData("12345678", true)]
    [InlineData(null, false)]
    public void Password_checker_wants_eight_characters(string? text, bool expected)
    {
        Assert.StartsWith(expected ? "valid" : "invalid", Outcome(Add<IsPasswordChecker>(), "validPassword", "invalidPassword", text!));
    }

    /// <summary>
    /// An address without a domain after the @ fails, and null is simply invalid.
    /// </summary>
    [Theory]
    [InlineData("ada@example.org", true)]
    [InlineData("ada@", false)]
    [InlineData(null, false)]
    public void Email_checker_uses_the_address_test(string? text, bool expected)
    {
        Assert.StartsWith(expected ? "valid" : "invalid", Outcome(Add<IsEmailChecker>(), "validEmail", "invalidEmail", text!));
    }

    /// <summary>
    /// A missing text goes to the same event as an empty or blank one, while blanks around a letter
    /// do not make a text blank.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData(" \t", true)]
    [InlineData(" a ", false)]
    public void Blank_text_checker_routes_missing_and_blank_texts(string? text, bool expected)
    {
        Assert.StartsWith(expected ? "valid" : "invalid", Outcome(Add<IsStringNullOrWhiteSpaceChecker>(), "isNullOrWhiteSpace", "isNotNullOrWhiteSpace", text!));
    }

    [Fact]
    public void System_language_checker_compares_with_the_expected_language()
    {
        var checker = Add<SystemLanguageChecker>();
        checker.SystemLanguageCodeExpected = SystemLanguage.French;

        Assert.Equal("valid French", Outcome(checker, "validSystemLanguage", "invalidSystemLanguage", SystemLanguage.French));
        Assert.Equal("invalid English", Outcome(checker, "validSystemLanguage", "invalidSystemLanguage", SystemLanguage.English));
    }

    /// <summary>
    /// The limit is now plus the days: with 1 day, 48 hours ahead passes and 12 does not; with -1
    /// day the limit lies 24 hours back, so 12 hours ago passes. The extreme day counts go beyond
    /// what DateTime can hold and must not throw: the largest puts the limit after every date, the
    /// smallest before.
    /// </summary>
    [Theory]
    [InlineData(1, 48.0, true)]
    [InlineData(1, 12.0, false)]
    [InlineData(-1, -12.0, true)]
    [InlineData(0, -0.5, false)]
    [InlineData(int.MaxValue, 48.0, false)]
    [InlineData(int.MinValue, -48.0, true)]
    public void Now_checker_wants_the_date_after_now_plus_the_span(int days, double hoursAhead, bool expected)
    {
        var checker = Add<NowDateTimeChecker>();
        checker.DaysToAdd = days;

        string outcome = Outcome(checker, "validDateTime", "invalidDateTime", DateTime.UtcNow.AddHours(hoursAhead));

        Assert.StartsWith(expected ? "valid" : "invalid", outcome);
    }

    [Fact]
    public void Now_checker_adds_every_part_of_the_span_and_compares_clock_values_alone()
    {
        // The parts add up to 1 hour, 30 minutes, less 60 seconds, plus half a second: 89 minutes
        // and 0.5 seconds. So 100 minutes ahead passes and 80 does not. Without the minutes part
        // the limit would be about 59 minutes, and 80 would pass.
        var checker = Add<NowDateTimeChecker>();
        checker.HoursToAdd = 1;
        checker.MinutesToAdd = 30;
        checker.SecondsToAdd = -60;
        checker.MillisecondsToAdd = 500;
        // Relabels the UTC clock value as local time without shifting it. The check has to compare
        // the clock values as they stand; converting to UTC first would move the date by the
        // machine's time offset and could change the result.
        DateTime local = DateTime.SpecifyKind(DateTime.UtcNow.AddMinutes(100), DateTimeKind.Local);

        Assert.StartsWith("valid", Outcome(checker, "validDateTime", "invalidDateTime", local));
        Assert.StartsWith("invalid", Outcome(checker, "validDateTime", "invalidDateTime", DateTime.UtcNow.AddMinutes(80)));
        Assert.Equal(new[] { 0, 1, 30, -60, 500 },
            new[] { checker.DaysToAdd, checker.HoursToAdd, checker.MinutesToAdd, checker.SecondsToAdd, checker.MillisecondsToAdd });
    }

    [Theory]
    [InlineData(true, TRUE_LINE, "true")]
    [InlineData(false, FALSE_LINE, "false")]
    public void Development_build_checker_raises_the_build_kind(bool debugBuild, string line, string raised)
    {
        // The flag is static, so it is saved here and restored in the finally block even when an
        // assertion fails.
        bool saved = App.IsDebugBuild;
        try
        {
            App.IsDebugBuild = debugBuild;
            var checker = Add<IsDevelopmentBuildChecker>("name");
            var outcomes = new List<string>();
            // These two events carry no value, so Outcome cannot be used and plain words are
            // recorded instead.
            checker.Stored<SceneEvent>("true").AddListener(() => outcomes.Add("true"));
            checker.Stored<SceneEvent>("false").AddListener(() => outcomes.Add("false"));

            ((IChecker)checker).Check();

            // Exactly one word is expected, so raising both events, or one of them twice, would
            // fail.
            Assert.Equal(new[] { raised }, outcomes);
            Assert.Equal(new[] { line }, Lines);
        }
        finally
        {
            App.IsDebugBuild = saved;
        }
    }

    [Fact]
    public void Only_one_checker_can_sit_on_a_scene_object()
    {
        var sceneObject = new SceneObject("one");
        sceneObject.AddComponent<BooleanChecker>();

        // The second checker on the same object is refused with an exception instead of being
        // dropped quietly.
        Assert.Throws<InvalidOperationException>(() => sceneObject.AddComponent<BooleanChecker>());
        // Repeats the rule for a checker without a value to check, on a fresh object, since the
        // first object already holds a BooleanChecker.
        Assert.Throws<InvalidOperationException>(() => { var other = new SceneObject("two"); other.AddComponent<IsDevelopmentBuildChecker>(); other.AddComponent<IsDevelopmentBuildChecker>(); });
    }

    /// <summary>
    /// Where invertCheck exists it comes first, but objToCheck has no fixed place: in the int range
    /// checker it follows the limits, and several checkers do not store it. The development build
    /// checker has neither, just its two events.
    /// </summary>
    [Theory]
    [InlineData(typeof(BooleanChecker), new[] { "invertCheck", "objToCheck", "validObject", "invalidObject" })]
    [InlineData(typeof(FloatPositiveChecker), new[] { "invertCheck", "objToCheck", "isZeroValid", "validObject", "invalidObject" })]
    [InlineData(typeof(IntInRangeChecker), new[] { "invertCheck", "minValue", "isMinInclusive", "maxValue", "isMaxInclusive", "objToCheck", "validObject", "invalidObject" })]
    [InlineData(typeof(IntChecker), new[] { "invertCheck", "objToCheck", "intToCheck", "intReferent", "validObject", "invalidObject" })]
    [InlineData(typeof(StringChecker), new[] { "invertCheck", "objToCheck", "stringToCheck", "stringReferent", "ignoreCase", "validObject", "invalidObject" })]
    [InlineData(typeof(SystemLanguageChecker), new[] { "invertCheck", "systemLanguageCodeExpected", "validSystemLanguage", "invalidSystemLanguage" })]
    [InlineData(typeof(IsAudioClipNullChecker), new[] { "invertCheck", "isNull", "isNotNull" })]
    [InlineData(typeof(SpriteNotNullChecker), new[] { "invertCheck", "validSprite", "invalidSprite" })]
    [InlineData(typeof(NowDateTimeChecker), new[] { "invertCheck", "validDateTime", "invalidDateTime", "daysToAdd", "hoursToAdd", "minutesToAdd", "secondsToAdd", "millisecondsToAdd" })]
    [InlineData(typeof(IsDevelopmentBuildChecker), new[] { "true", "false" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // Order and count matter as well as names, so a new stored field needs its row here
        // updated.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }

    /// <summary>
    /// Gives the generic NotNullChecker a concrete type, so that its own rule can be tested without
    /// the special handling of clips and sprites.
    /// </summary>
    public sealed class SceneObjectNotNullChecker : NotNullChecker<SceneObject>
    {
        /// <summary>
        /// Marked as stored so that Outcome can find the events under the names "valid" and
        /// "invalid"; the overrides below hand the same objects to the base class, which raises
        /// them.
        /// </summary>
        [Stored] private SceneObjectEvent valid = new();
        [Stored] private SceneObjectEvent invalid = new();

        protected override SceneEvent<SceneObject> ValidObject => valid;

        protected override SceneEvent<SceneObject> InvalidObject => invalid;
    }
}
