namespace Cashier.Game.Ads;

public enum AdapterState { NotReady, Ready }

/// <summary>One mediation adapter as the network reports it when it has started.</summary>
public readonly record struct AdapterStatus(string Name, AdapterState State);
