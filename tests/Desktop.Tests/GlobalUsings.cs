global using System;
global using System.Collections.Generic;
global using Xunit;
global using Podium.Engine;

// The engine's facades read one current runtime: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
