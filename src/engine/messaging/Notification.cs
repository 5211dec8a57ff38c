/*
 * Carries a message's name and optional body to its handlers; SendNotification leaves Type null.
 */
namespace Crunchway.Engine;

public readonly record struct Notification(string Name, object? Body = null, string? Type = null);
