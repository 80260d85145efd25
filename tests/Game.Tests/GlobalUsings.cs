global using System;
global using System.Collections;
global using System.Collections.Generic;
global using System.Linq;
global using Xunit;
global using Podium.Engine;
