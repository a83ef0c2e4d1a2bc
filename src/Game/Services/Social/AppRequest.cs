namespace Scopebound.Game.Services;

/// <summary>One pending app request; member names are the answer's keys.</summary>
public sealed class AppRequest
{
    public FacebookApplication? application;
    public string? created_time;
    public string? data;
    public User? from;
    public User? to;
    public string? id;
    public string? message;
}
