namespace Podium.Engine;

public enum LogLevel { Info, Warning, Error }
