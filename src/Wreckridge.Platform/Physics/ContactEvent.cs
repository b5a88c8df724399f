namespace Wreckridge.Platform.Physics;

/// <summary>A contact that began or ended in the last step, waiting to be reported.</summary>
internal readonly record struct ContactEvent(Contact Contact, bool Began);
