/*
 * Gives the analytics names and keys as compile-time constants. Nearly all take their text from
 * their own identifier through nameof, which ties the two together: renaming a constant also
 * changes the text that is sent under it. The exception is splash_ready_value, which is a literal.
 */
namespace ParcelLane.Game;

/// <summary>The names and keys of the analytics events.</summary>
public static class EventString
{
    /// <summary>
    /// nameof yields the bare identifier, so this is "popup_page", without the class name in front.
    /// </summary>
    public const string popup_page = nameof(popup_page);
    public const string popup_native_show = nameof(popup_native_show);
    public const string popup_native_clk = nameof(popup_native_clk);
    public const string popup_rv_button_show = nameof(popup_rv_button_show);
    public const string popup_rv_button_clk = nameof(popup_rv_button_clk);
    public const string popup_rv_play = nameof(popup_rv_play);
    public const string popup_rv_finished = nameof(popup_rv_finished);
    /// <summary>
    /// The number is part of the text, so each native scenario from 1 to 6 needs a constant of its
    /// own.
    /// </summary>
    public const string scenario_native_1 = nameof(scenario_native_1);
    public const string scenario_native_2 = nameof(scenario_native_2);
    public const string scenario_native_3 = nameof(scenario_native_3);
    public const string scenario_native_4 = nameof(scenario_native_4);
    public const string scenario_native_5 = nameof(scenario_native_5);
    public const string scenario_native_6 = nameof(scenario_native_6);
    /// <summary>
    /// Same range as the native series, 1 to 6; the word in the middle alone tells them apart.
    /// </summary>
    public const string scenario_inter_1 = nameof(scenario_inter_1);
    public const string scenario_inter_2 = nameof(scenario_inter_2);
    public const string scenario_inter_3 = nameof(scenario_inter_3);
    public const string scenario_inter_4 = nameof(scenario_inter_4);
    public const string scenario_inter_5 = nameof(scenario_inter_5);
    public const string scenario_inter_6 = nameof(scenario_inter_6);
    /// <summary>
    /// This series runs to 17. The numbers are not padded, so in a text sort scenario_rv_10 comes
    /// before scenario_rv_2.
    /// </summary>
    public const string scenario_rv_1 = nameof(scenario_rv_1);
    public const string scenario_rv_2 = nameof(scenario_rv_2);
    public const string scenario_rv_3 = nameof(scenario_rv_3);
    public const string scenario_rv_4 = nameof(scenario_rv_4);
    public const string scenario_rv_5 = nameof(scenario_rv_5);
    public const string scenario_rv_6 = nameof(scenario_rv_6);
    public const string scenario_rv_7 = nameof(scenario_rv_7);
    public const string scenario_rv_8 = nameof(scenario_rv_8);
    public const string scenario_rv_9 = nameof(scenario_rv_9);
    public const string scenario_rv_10 = nameof(scenario_rv_10);
    public const string scenario_rv_11 = nameof(scenario_rv_11);
    public const string scenario_rv_12 = nameof(scenario_rv_12);
    public const string scenario_rv_13 = nameof(scenario_rv_13);
    public const string scenario_rv_14 = nameof(scenario_rv_14);
    public const string scenario_rv_15 = nameof(scenario_rv_15);
    public const string scenario_rv_16 = nameof(scenario_rv_16);
    public const string scenario_rv_17 = nameof(scenario_rv_17);
    public const string sub_level = nameof(sub_level);
    /// <summary>
    /// A whole name in itself: a match on the prefix "level" would also catch level_completed and
    /// level_result.
    /// </summary>
    public const string level = nameof(level);
    public const string level_completed = nameof(level_completed);
    public const string level_result = nameof(level_result);
    public const string click_next_level = nameof(click_next_level);
    public const string click_result = nameof(click_result);
    public const string scenario_splash_cool = nameof(scenario_splash_cool);
    public const string scenario_splash_warm = nameof(scenario_splash_warm);
    /// <summary>
    /// A value and not a name, hence the literal: an identifier cannot hold a minus sign. It is
    /// text, so comparing it with the number -1 takes a conversion.
    /// </summary>
    public const string splash_ready_value = "-1";
}
