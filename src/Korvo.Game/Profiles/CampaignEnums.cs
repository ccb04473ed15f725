/// <summary>The two campaigns.</summary>
public enum FlowType { Standard, Collectors }

public enum LevelType { Normal, Supersize, Challenge, Match2, Sliding, Mahjong, Classic, BonusSolitaire }

/// <summary>The screen a flow continues to, or a game returns to.</summary>
public enum SceneType { None, TitleScreen, Map, CEScreen, CEMap, MainGame, Castle }

public enum GameMode { Normal, Relaxed, Timed, Hard }
