namespace ParcelLane.Engine;

/// <summary>Marks a type whose instances never change, so that a static may share one between runs.</summary>
public interface IAsset;
