global using System;
global using System.Collections;
global using System.Collections.Generic;
