namespace Fryhaven.Engine;

public readonly struct Wait;
