global using System;
global using System.Collections;
global using System.Collections.Generic;
global using System.Linq;
global using Xunit;
global using Podium.Engine;

// The engine's facades read one current runtime, and the game keeps process-wide state: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
