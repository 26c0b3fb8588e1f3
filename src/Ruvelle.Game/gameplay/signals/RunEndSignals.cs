namespace Ruvelle.Game.Gameplay;

/// <summary>The car has crashed.</summary>
public readonly record struct CarCrashedSignal;

/// <summary>The car touched an out-of-bounds zone for the first time in this run.</summary>
public readonly record struct OutOfBoundsSignal;

/// <summary>The car crossed the finish gate; <paramref name="Target"/> is where the finish camera goes.</summary>
public readonly record struct ChapterFinishedSignal(SceneObject Target);

/// <summary>The last step of every run, however it ended.</summary>
public readonly record struct LevelFinishedSignal(bool ChapterFinished);
