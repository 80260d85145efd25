namespace Podium.Engine;

/// <summary>How much a log line matters; Verbose lines are for the developer and are left out unless asked for.</summary>
public enum LogLevel { Verbose, Info, Warning, Error }
