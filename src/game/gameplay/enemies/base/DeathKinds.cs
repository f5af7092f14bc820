namespace Quobb.Game;

// The enemies whose death is the plain one, each under its own kind's name for its template.

public sealed class HedgehogDie : EnemyController { }

public sealed class EnemyBigBeeDie : EnemyController { }

public sealed class EnemyBigBugDie : EnemyController { }

public sealed class EnemyFish1Die : EnemyController { }

public sealed class EnemyFish3Die : EnemyController { }

public sealed class EnemyFlowerDie : EnemyController { }

public sealed class EnemyJellyDie : EnemyController { }

public sealed class EnemyRavenDie : EnemyController { }

public sealed class EnemyRedBugDie : EnemyController { }

public sealed class Enemy_Redworm_Die : EnemyController { }
