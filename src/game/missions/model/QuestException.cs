/*
 * An exception type of its own, with optional message and cause.
 */
namespace Orvane.Meta.Quest;

public sealed class QuestException(string? message = null, Exception? inner = null) : Exception(message, inner);
