global using System;
global using System.Collections.Generic;
global using Xunit;
global using Podium.Engine;
